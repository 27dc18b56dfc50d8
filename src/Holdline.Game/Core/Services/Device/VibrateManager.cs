namespace Holdline.Game.Core.Services;

/// <summary>Vibration that obeys the Haptic setting.</summary>
public sealed class VibrateManager(DataManager dataManager, Vibrator vibrator)
{
    /// <param name="timeVibrate">Milliseconds.</param>
    public void Vibate(long timeVibrate)
    {
        if (dataManager.GetSetting(TypeSetting.Haptic))
            vibrator.Vibrate(timeVibrate);
    }
}
