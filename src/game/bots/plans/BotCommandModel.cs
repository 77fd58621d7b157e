namespace Nerovan.Bots.BotV5;

/// <summary>One command of a plan.</summary>
/// <param name="Weight">Its score.</param>
/// <param name="InvokeTime">The game time at which it is due.</param>
public readonly record struct BotCommandModel(BotCommand BotCommand, float Weight, float InvokeTime);
