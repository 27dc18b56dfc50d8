namespace Holdline.Game.Core.Services;

/// <summary>The Wi-Fi button of the no-internet overlay.</summary>
public sealed class Settingwifi(IDevice device)
{
    public void SettingInternet()
    {
        DeviceCall.Try("open the network settings", device.OpenNetworkSettings);
        GameManager.Instance.CheckInternet();
    }
}
