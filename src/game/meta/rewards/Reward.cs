/// <summary>Something that the reward box or a league gives.</summary>
public abstract class Reward
{
    public abstract string Type { get; }
}
