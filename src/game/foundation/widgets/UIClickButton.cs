/// <summary>Makes the button it is on click audibly.</summary>
public sealed class UIClickButton : SceneComponent
{
    protected override void OnCreate() => Object.Require<Button>().Clicked += PlayClick;

    private static void PlayClick() => Audio.Play("click");
}
