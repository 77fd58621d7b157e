namespace Nerovan.Rate;

/// <summary>
/// When the player is asked for a rating, and where a good one leads. The device stands in for an Android phone.
/// </summary>
public sealed class RateUsConfig : Asset, IValidated
{
    public const int BestEstimate = 5;

    [Authored] private readonly string _storeHost = "";
    [Authored] private readonly string _applicationId = "";
    [Authored] private readonly int _estimateOnOpen = 0;
    [Authored] private readonly int _positiveEstimateBorder = 4;
    [Authored] private readonly bool _isDebug = true;
    [Authored] private readonly RateUs.Constraint[] _constraints = [];
    [Authored] private readonly int _cooldownBetweenShowingsInDays = 0;
    [Authored] private readonly bool _showAgainAfterApplicationUpdate = false;

    /// <summary>While it is empty, no page opens.</summary>
    public string StoreHost => _storeHost;

    public string ApplicationId => _applicationId;

    public int EstimateOnOpen => _estimateOnOpen;

    /// <summary>The lowest score that opens the store page.</summary>
    public int PositiveEstimateBorder => _positiveEstimateBorder;

    public bool IsDebug => _isDebug;

    public IReadOnlyList<RateUs.Constraint> Constraints => _constraints;

    public int CooldownBetweenShowingsInDays => _cooldownBetweenShowingsInDays;

    public bool ShowAgainAfterApplicationUpdate => _showAgainAfterApplicationUpdate;

    public void Validate(ContentCheck check)
    {
        check.Require(_estimateOnOpen is >= 0 and <= BestEstimate, nameof(_estimateOnOpen), $"must be from 0 to {BestEstimate}");
        check.Require(
            _constraints.DistinctBy(constraint => constraint.Id).Count() == _constraints.Length,
            nameof(_constraints),
            "two have the same id");
    }
}
