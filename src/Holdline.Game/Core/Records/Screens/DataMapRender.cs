namespace Holdline.Game.Core.Records;

/// <summary>The maps as the lobby shows them.</summary>
public sealed class DataMapRender
{
    /// <summary>One for each map, in order.</summary>
    public List<DataEachMapRender> dataMapRenders = [];
}
