/// <summary>Marks an element that stands for a missing connection.</summary>
public sealed class NoConnectionButton : SceneComponent;
