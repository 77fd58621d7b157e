/*
 * Keeps two pools, one of fighters and one of death effects, and a list of the fighters in play.
 * Spawn takes a fighter from its pool, sets it up, lists it and raises Spawned. A death, a direct
 * call or the end of a level all lead to DespawnFighter, which undoes this in reverse. Initialize
 * must run for the level's end to clear the field, and Dispose ends that link.
 */
namespace _vorn.Fighters;

/// <summary>Hands out pooled fighters, and takes them back when they die or their level ends.</summary>
public sealed class FightersSpawner : IInitializable, IDisposable
{
    private readonly FighterTemplate _fighterTemplate;
    private readonly FighterSkinSetter _fighterSkinSetter;
    private readonly LevelController _levelController;
    private readonly List<Fighter> _activeFighters = [];
    private readonly ObjectPool<Fighter> _fighters;
    private readonly ObjectPool<DeathEffect> _deathEffects;

    public FightersSpawner(FighterTemplate fighterTemplate, FighterSkinSetter fighterSkinSetter, LevelController levelController)
    {
        _fighterTemplate = fighterTemplate;
        _fighterSkinSetter = fighterSkinSetter;
        _levelController = levelController;
        _fighters = new ObjectPool<Fighter>(CreateFighter);
        _deathEffects = new ObjectPool<DeathEffect>(CreateDeathEffect);
    }

    public event Action<Fighter>? Spawned;

    public event Action<Fighter>? Despawned;

    /// <summary>In the order in which they were spawned.</summary>
    public IReadOnlyList<Fighter> ActiveFighters => _activeFighters;

    public void Initialize() => _levelController.LevelDestroyed += DespawnAllFighters;

    public void Dispose() => _levelController.LevelDestroyed -= DespawnAllFighters;

    /// <summary>
    /// A fighter that waits for <see cref="Fighter.Init"/>. The parent, usually the level, must have no transform.
    /// </summary>
    public Fighter Spawn(PlayerType owner, Vector2 position, float rotation, SceneObject parent)
    {
        // The owner is set before Spawned is raised because ForcesBalance counts by it in its
        // handler. The caller runs Init only after this method returns, so handlers see a fighter
        // without its orders.
        var fighter = _fighters.Spawn(parent);
        fighter.Object.LocalPosition = position;
        fighter.Object.LocalRotation = rotation;
        fighter.SetOwner(owner);
        _fighterSkinSetter.SetSkin(fighter);
        _activeFighters.Add(fighter);
        Spawned?.Invoke(fighter);
        return fighter;
    }

    public void DespawnFighter(Fighter fighter)
    {
        // Membership in the list is the guard: a second call for the same fighter stops here, so
        // it is neither announced nor pooled twice.
        if (!_activeFighters.Remove(fighter))
            return;

        // Raised before the pool takes the fighter back, while its Owner still tells listeners
        // whose count to lower.
        Despawned?.Invoke(fighter);
        _fighters.Despawn(fighter);
    }

    public void DespawnAllFighters()
    {
        // Each pass shortens the list, which a foreach would not survive.
        while (_activeFighters.Count > 0)
            DespawnFighter(_activeFighters[^1]);
    }

    private Fighter CreateFighter()
    {
        var fighter = _fighterTemplate.Create(dead => _deathEffects.Spawn(dead.Object.Parent!).ShowFor(dead));
        // Subscribed once, at creation. Doing it in Spawn would add another handler with each
        // reuse.
        fighter.Died += DespawnFighter;
        return fighter;
    }

    private DeathEffect CreateDeathEffect() => new(_fighterTemplate.DeathEffect, _deathEffects.Despawn);
}
