/*
 * Sends vibration commands through DeviceCall.Try, so a device that throws costs only a logged
 * warning.
 */
namespace Holdline.Game.Core.Services;

/// <summary>The device's vibration motor.</summary>
public sealed class Vibrator(IDevice device)
{
    public void Vibrate(long milliseconds) => DeviceCall.Try("vibrate", () => device.Vibrate(milliseconds));

    public void Cancel() => DeviceCall.Try("stop vibrating", device.CancelVibration);
}
