namespace _vorn.Meta;

/// <summary>One section of a multiplier bar, as content describes it. Its width is a share among those of the bar.</summary>
public readonly record struct MultiplierBand(int Mult, float Width) : IValidated
{
    public void Validate(ContentCheck check)
    {
        check.Require(Mult >= 1, nameof(Mult), "it must be at least 1");
        check.Require(Width > 0, nameof(Width), "it must be above 0");
    }
}
