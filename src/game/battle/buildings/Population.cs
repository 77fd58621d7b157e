using _vorn.Gameplays;

/// <summary>A building's garrison, which grows up to a limit while the battle runs.</summary>
public sealed class Population(WorldText populationText, float populationSpeed = 1.5f, int populationLimit = 60) : SceneComponent
{
    /// <summary>Growth pauses this long after fighters left or arrived.</summary>
    public const float BLOCK_POPULATION_SECONDS = 0.5f;
    public const int SPAWN_AMOUNT_ON_OCCUPATION = 0;

    private const float NotStarted = -1;

    private readonly WorldText _populationText = populationText;
    private GameplayStateController _gameplayStateController = null!;
    private float _populationSpeed = populationSpeed;
    private float _spawnRate = 1 / populationSpeed;
    private int _populationLimit = populationLimit;
    private int _currentPopulation;
    private float _lastSpawnTimestamp = NotStarted;
    private float _lastBlockTimestamp;
    private bool _isInactive;

    /// <summary>Raised on every change, and in every frame of a running battle.</summary>
    public event Action<int>? PopulationUpdated;

    public int CurrentPopulation => _currentPopulation;

    public int PopulationLimit => _populationLimit;

    /// <summary>Units a second.</summary>
    public float SpawnSpeed => _populationSpeed;

    /// <summary>Seconds a unit.</summary>
    public float SpawnRate => _spawnRate;

    public float LastBlockTimestamp => _lastBlockTimestamp;

    public bool IsFull => _currentPopulation >= _populationLimit;

    public void Construct(GameplayStateController gameplayStateController) => _gameplayStateController = gameplayStateController;

    public void Init() => ChangePopulation(_populationLimit);

    public void Add(int amount) => ChangePopulation(_currentPopulation + amount);

    /// <summary>Takes out as many of the amount as there are, and returns how many that was.</summary>
    public int Remove(int amount)
    {
        var removed = Math.Clamp(amount, 0, _currentPopulation);
        ChangePopulation(_currentPopulation - removed);
        return removed;
    }

    public void Block() => _lastBlockTimestamp = Time.Now;

    public void SetStartAmount(int amount) => ChangePopulation(Math.Max(0, amount));

    public void SetPopulationSpeed(float speed) => (_populationSpeed, _spawnRate) = (speed, 1 / speed);

    public void SetPopulationLimit(int limit) => _populationLimit = limit;

    public void SetInactive()
    {
        _isInactive = true;
        _populationText.SetActive(false);
    }

    public void ChangePopulation(int population)
    {
        if (population != _currentPopulation || _populationText.Text.Length == 0)
            _populationText.Text = population.ToString(CultureInfo.InvariantCulture);
        _currentPopulation = population;
        PopulationUpdated?.Invoke(population);
    }

    protected override void OnCreate() => Init();

    protected override void OnUpdate()
    {
        if (!_gameplayStateController.IsGameStarted || _isInactive)
            return;

        var now = Time.Now;
        if (_lastSpawnTimestamp == NotStarted)
            _lastSpawnTimestamp = now;

        // The period runs on while growth is blocked, and a long frame's remainder carries over.
        var isDue = now - _lastSpawnTimestamp >= _spawnRate;
        if (isDue)
            _lastSpawnTimestamp += _spawnRate;
        Add(isDue && !IsFull && now - _lastBlockTimestamp >= BLOCK_POPULATION_SECONDS ? 1 : 0);
    }
}
