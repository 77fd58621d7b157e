namespace Nerovan.RemoteConfigs;

/// <summary>The layers of remote configuration, in rising precedence.</summary>
public enum EStoragesState { None, Default, Saved, Remote }
