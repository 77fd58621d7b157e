namespace Vorn.Platform;

/// <summary>Two whole numbers in order, [min, max] in content. Its user says whether the maximum is included.</summary>
public readonly record struct IntRange(int Min, int Max);
