namespace Soltrane.SDK;

/// <summary>How the <see cref="IAppEvents"/> service is started.</summary>
public sealed class FacebookConfig : BaseSdkConfig;
