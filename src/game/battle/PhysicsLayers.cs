/// <summary>
/// The layers of the battle's colliders. Each owner's fighters have their own, so that a query can leave out friends.
/// </summary>
public static class PhysicsLayers
{
    public const uint Buildings = 1u << 16;

    private const uint AllFighters = Buildings - 1;

    public static uint FightersOf(PlayerType owner) => 1u << (int)owner;

    public static uint EnemiesOf(PlayerType owner) => AllFighters & ~FightersOf(owner);
}
