namespace Holdline.Game.Core.Loading;

/// <summary>A chain of tiles that drifts up and to the right for ever: the front tile wraps round to the back.</summary>
public sealed class UiBgDauLau : UiCanvas
{
    /// <summary>How far the tiles rise for each pixel that they move right.</summary>
    public const float Slope = 16f / 21;

    public required float speed;
    public required float positionReWindX;
    public required float positionReWindY;

    /// <summary>The tiles, front tile first.</summary>
    public required List<ElementUiBgDauLau> elementUiBgDauLaus;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        foreach (var tile in elementUiBgDauLaus)
            tile.Show(isShow);
    }

    public void OnReWindElement(ElementUiBgDauLau tile)
    {
        tile.OnReWind(elementUiBgDauLaus[^1].Node.LocalPosition - new Vector2(positionReWindX, positionReWindY));
        elementUiBgDauLaus.Remove(tile);
        elementUiBgDauLaus.Add(tile);
    }

    protected override void OnStart()
    {
        foreach (var tile in elementUiBgDauLaus)
            tile.Init(positionReWindY, this);
    }

    protected override void OnUpdate()
    {
        foreach (var tile in elementUiBgDauLaus)
            tile.UpdatePosition(new Vector2(1, Slope) * (Time.Delta * speed));

        // Only once all have moved: a wrap reorders the list, and places its tile by the last one.
        elementUiBgDauLaus[0].CheckReWind();
    }
}
