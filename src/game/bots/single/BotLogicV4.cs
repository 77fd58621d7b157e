using Nerovan.Bots.V4;

namespace Nerovan.Bots.V3;

/// <summary>The logic of a <see cref="BotPresetV4"/>.</summary>
public sealed class BotLogicV4(BotsRandom botsRandom, BotBehaviourConfig behaviour, BotPresetV4 preset, SceneComponent host)
    : SingleCommandLogic(botsRandom, behaviour, preset, new BotCalculationLogicV4(botsRandom, preset), host);
