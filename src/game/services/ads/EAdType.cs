namespace Nerovan.Advertisement;

/// <summary>The kind of an advertisement, as analytics name it.</summary>
public enum EAdType { NONE, INTERSTITIAL, REWARDED, BANNER }
