namespace Nerovan.Purchases.UI;

/// <summary>Something that stands for one offer.</summary>
public interface IIAPItem
{
    string ProductId { get; }

    string ProductType { get; }
}
