namespace Vorn.Desktop;

/// <summary>Gets drawn frames into a window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>For the log.</summary>
    string Name { get; }

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh.</summary>
    bool IsSynchronized { get; }

    void Present(Action<RenderTarget> draw);
}
