using System.Globalization;

namespace Holdline.Game.Lobby.Map;

/// <summary>The caption that names the level to come.</summary>
public sealed class UiLevel : UiCanvas
{
    /// <summary>The caption, whose term takes the parameter "Level".</summary>
    public required Label localManager;

    public override void Init() => localManager.SetParameter("Level", Data.GetLevel().ToString(CultureInfo.InvariantCulture));
}
