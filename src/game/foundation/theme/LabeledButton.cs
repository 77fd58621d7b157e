namespace _vorn.UI;

/// <summary>A button whose text can be changed.</summary>
public sealed class LabeledButton(Label label) : Button
{
    public Label Label { get; } = label;
}
