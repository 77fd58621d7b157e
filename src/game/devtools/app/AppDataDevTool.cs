/*
 * Draws two buttons in the App tab, one for the stored settings and one for the persistent files.
 */
using _project.DevTools;

namespace Nerovan.DevTools;

/// <summary>Deletes the stored settings or the game's own files.</summary>
public sealed class AppDataDevTool(DevToolController controller) : BaseDevTool(controller, DevTabs.App, "DATA")
{
    protected override void DrawGUI() => Buttons(("Clear Prefs", ClearPrefs), ("Clear Persistent", ClearPersistent));

    private static void ClearPrefs()
    {
        StoredSettings.DeleteAll();
        StoredSettings.Flush();
    }

    private static void ClearPersistent()
    {
        // Only disk errors end here as a log entry; other exceptions pass on to the caller.
        // Success is logged only once the clearing has returned.
        try
        {
            App.Data.ClearPersistent();
            Log.Info("AppDataDevTool->Persistent was cleared");
        }
        catch (Exception exception) when (AtomicFile.IsDiskError(exception))
        {
            Log.Error($"AppDataDevTool->Persistent was not cleared: {exception.Message}");
        }
    }
}
