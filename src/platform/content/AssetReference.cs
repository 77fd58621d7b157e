namespace Vorn.Platform;

/// <summary>A reference to a large asset, such as a level, that is read on a worker when it is needed.</summary>
public sealed class AssetReference<T>(string id) where T : Asset
{
    public string Id { get; } = id;

    /// <summary>The load, once one was started. It fails with a <see cref="ContentException"/> for a broken asset.</summary>
    public Task<T>? Operation { get; private set; }

    public Task<T> LoadAsync()
    {
        var content = App.Content;
        return Operation ??= Workers.Run(() => content.Get<T>(Id));
    }
}
