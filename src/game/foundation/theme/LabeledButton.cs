namespace _vorn.UI;

/// <summary>A button whose text can be changed.</summary>
public sealed class LabeledButton : Button
{
    public LabeledButton(Label label)
    {
        Label = label;
        Add(new UIClickButton());
    }

    public Label Label { get; }
}
