namespace Holdline.Game.Core.Services;

/// <summary>Runs a command of the device, whose failure is never worth stopping the game for.</summary>
internal static class DeviceCall
{
    public static void Try(string purpose, Action command)
    {
        try
        {
            command();
        }
        catch (Exception e)
        {
            Log.Warning($"Could not {purpose}: {e.Message}");
        }
    }
}
