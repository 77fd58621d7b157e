namespace Vorn.Platform;

/// <summary>A pair of whole numbers, [min, max] in content. Its user says whether the maximum is included.</summary>
public readonly record struct IntRange(int Min, int Max);
