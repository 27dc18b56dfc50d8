namespace Holdline.Game.Core.Records;

/// <summary>A reminder to come back.</summary>
public sealed class PushInfor
{
    /// <summary>Days after today.</summary>
    public int Day;

    public int Hour;
    public int minutes;
    public string Title = "";
    public string Description = "";
}
