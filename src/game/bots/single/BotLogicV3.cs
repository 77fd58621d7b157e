namespace Nerovan.Bots.V3;

/// <summary>The logic of a <see cref="BotPresetV3"/>.</summary>
public sealed class BotLogicV3(BotsRandom botsRandom, BotBehaviourConfig behaviour, BotPresetV3 preset, SceneComponent host)
    : SingleCommandLogic(botsRandom, behaviour, preset, new BotCalculationLogicV3(botsRandom, preset), host);
