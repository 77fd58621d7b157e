using Nerovan.SkinSystem;

/// <summary>A skin as a reward.</summary>
public sealed class SkinReward(Skin skin) : Reward
{
    public Skin Skin { get; } = skin;

    public override string Type => "Skin";
}
