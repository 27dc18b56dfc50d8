namespace Holdline.Game.Core.Services;

/// <summary>The machine that the game runs on. Its commands may throw; go through <see cref="DeviceCall"/>.</summary>
public interface IDevice
{
    bool IsReachable { get; }

    void OpenNetworkSettings();

    void OpenUrl(Uri url);

    void Vibrate(long milliseconds);

    void CancelVibration();
}
