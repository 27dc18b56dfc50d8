namespace Holdline.Game.Battle;

/// <summary>A grid of ground tiles that can keep itself centred under a moving point.</summary>
public sealed class BackGroundManager : Component
{
    public required Template prefabPieceBackGround;
    public required float widthPieceBackGround;
    public required float heightPieceBackGround;

    /// <summary>The tiles on each side of the centre one.</summary>
    public required int numberPieceHorizontal;
    public required int numberPieceVertical;

    private readonly Dictionary<(int Column, int Row), Node> listPieces = [];
    private bool canFollow;
    private Vector2 playerPosition;

    private Vector2 Step => new(widthPieceBackGround, heightPieceBackGround);

    public void SetFollow(bool isTrue) => canFollow = isTrue;

    public void UpdatePlayerPosition(Vector2 _positionPlayer) => playerPosition = _positionPlayer;

    /// <summary>Centres the grid on a new origin, unless it has strayed by no tile at all.</summary>
    public void ChangeOrigin(int xSaiSo, int ySaiSo, Vector2 originPosition)
    {
        if (xSaiSo != 0 || ySaiSo != 0)
            LayOut(originPosition);
    }

    protected override void OnStart()
    {
        for (var i = -numberPieceHorizontal; i <= numberPieceHorizontal; i++)
        {
            for (var j = -numberPieceVertical; j <= numberPieceVertical; j++)
                listPieces[(i, j)] = Stage.Spawn(prefabPieceBackGround, Node);
        }

        LayOut(Vector2.Zero);
    }

    protected override void OnLateUpdate()
    {
        if (!canFollow)
            return;

        var center = listPieces[(0, 0)].Position;
        var strayed = Vector2.Truncate((playerPosition - center) / (Step / 2));
        ChangeOrigin((int)strayed.X, (int)strayed.Y, center + Step * strayed);
    }

    private void LayOut(Vector2 origin)
    {
        foreach (var ((column, row), tile) in listPieces)
            tile.Position = origin + Step * new Vector2(column, row);
    }
}
