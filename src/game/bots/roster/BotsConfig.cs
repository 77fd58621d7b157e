using Nerovan.Bots.BotV5;
using static Nerovan.Bots.BotsInitializator;

namespace Nerovan.Bots;

/// <summary>Which bots the player meets: the start bot, then the legacy tiers, then the tiers of the ladder.</summary>
public sealed class BotsConfig : Asset, IValidated
{
    [Authored] private readonly BotBehaviourConfig[] _behaviours = [];
    [Authored] private readonly Presets[] _presets = [];
    [Authored] private readonly int _selectStartBotUpToLevel = 3;
    [Authored] private readonly Presets[] _legacyPresets = [];
    [Authored] private readonly int _selectLegacyPresetsUpToLevel = 5;
    [Authored] private readonly BaseBotPreset _startBot = null!;
    [Authored] private readonly BotBehaviourConfig _startBotBotBehaviour = null!;
    [Authored] private readonly int _botsLevelDispersion = 2;
    [Authored] private readonly BotPresetV5 _pvpFallbackPreset = null!;
    [Authored] private readonly BotBehaviourConfig[] _pvpBehaviours = [];
    [Authored] private readonly bool _isDebugEnabled = false;
    [Authored] private readonly BaseBotPreset? _debugPreset = null;
    [Authored] private readonly BotBehaviourConfig? _debugBehaviourConfig = null;
    [Authored] private readonly bool _isDebugBotInsteadOfPlayer = false;
    [Authored] private readonly BaseBotPreset? _debugBotInsteadOfPlayerPreset = null;
    [Authored] private readonly BotBehaviourConfig? _debugBotInsteadOfPlayerBehaviourConfig = null;

    /// <summary>By the bot's place in the roster; the last one serves all further bots.</summary>
    public IReadOnlyList<BotBehaviourConfig> Behaviours => _behaviours;

    public IReadOnlyList<Presets> Tiers => _presets;

    public int SelectStartBotUpToLevel => _selectStartBotUpToLevel;

    public IReadOnlyList<Presets> LegacyTiers => _legacyPresets;

    public int SelectLegacyPresetsUpToLevel => _selectLegacyPresetsUpToLevel;

    public BaseBotPreset StartBot => _startBot;

    public BotBehaviourConfig StartBotBehaviour => _startBotBotBehaviour;

    /// <summary>How many tiers below the first opponent's the other opponents may be.</summary>
    public int BotsLevelDispersion => _botsLevelDispersion;

    /// <summary>For a league that names no presets.</summary>
    public BotPresetV5 PvpFallbackPreset => _pvpFallbackPreset;

    /// <inheritdoc cref="Behaviours"/>
    public IReadOnlyList<BotBehaviourConfig> PvpBehaviours => _pvpBehaviours;

    /// <summary>Whether every opponent takes the debug preset and behaviour, where they are given.</summary>
    public bool IsDebugEnabled => _isDebugEnabled;

    public BaseBotPreset? DebugPreset => _debugPreset;

    public BotBehaviourConfig? DebugBehaviourConfig => _debugBehaviourConfig;

    /// <summary>The bot that plays the player's side, if one should.</summary>
    public (BaseBotPreset Preset, BotBehaviourConfig Behaviour)? DebugBotInsteadOfPlayer =>
        (_isDebugBotInsteadOfPlayer, _debugBotInsteadOfPlayerPreset, _debugBotInsteadOfPlayerBehaviourConfig)
            is (true, { } preset, { } behaviour)
            ? (preset, behaviour)
            : null;

    public void Validate(ContentCheck check)
    {
        const string Empty = "needs at least one entry";
        check.Require(_behaviours.Length > 0, nameof(_behaviours), Empty);
        check.Require(_pvpBehaviours.Length > 0, nameof(_pvpBehaviours), Empty);
        check.Require(_presets.Length > 0, nameof(_presets), Empty);
        if (_selectLegacyPresetsUpToLevel > _selectStartBotUpToLevel)
            check.Require(_legacyPresets.Length > 0, nameof(_legacyPresets), Empty);
        check.Require(_botsLevelDispersion >= 0, nameof(_botsLevelDispersion), "must not be negative");
    }
}
