/*
 * Pages through the maps, starting at the player's own. Each turn goes through TurnTo, which sets
 * id and calls Init to redraw the whole page from it. Showing the popup again returns to the
 * player's map, so the page last looked at is not remembered.
 */
namespace Holdline.Game.Lobby.Map;

/// <summary>The map browser: a page for each map, and a last one for what is still to come.</summary>
public sealed class UiMapRender : UiPopup
{
    private static readonly Color LockedTint = new(130, 130, 130);

    public required DataMapRender dataMapRender;
    public required string spriteComingSoon;
    public required FittedImage imgRender;
    public required Image imgLock;
    public required Button btnNext;
    public required Button btnPre;
    public required Label textTitle;
    public required Label textDesciption;

    /// <summary>
    /// The page, from 0 to Maps.Count. With three maps, pages 0 to 2 are maps and page 3 is the
    /// last, for which Init finds no record.
    /// </summary>
    private int id;

    private List<DataEachMapRender> Maps => dataMapRender.dataMapRenders;

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        if (isShow)
            TurnTo(Data.GetMap());
    }

    public override void Init()
    {
        var current = Data.GetMap();
        var map = Maps.ElementAtOrDefault(id);
        var isLocked = map != null && id > current;
        btnPre.Node.Active = id != 0;
        btnNext.Node.Active = id != Maps.Count;
        imgRender.Show(map?.spriteRender ?? spriteComingSoon);
        imgRender.Image.Color = isLocked ? LockedTint : Color.White;
        imgLock.Node.Active = isLocked;
        textTitle.Term = map?.NameMap ?? "Map_ComingSoon";
        if (map == null)
            textDesciption.Text = "";
        else
            textDesciption.Term = isLocked ? "Map_Description_2" : id == current ? "Map_Description_0" : "Map_Description_1";

        // A locked page lies beyond the player's map, so there is one before it to name.
        if (isLocked)
            textDesciption.SetTermParameter("name_map", Maps[id - 1].NameMap);
    }

    public void OnClickBtnPre() => TurnTo(id - 1);

    public void OnClickBtnNext() => TurnTo(id + 1);

    protected override void OnStart()
    {
        base.OnStart();
        btnPre.Clicked += OnClickBtnPre;
        btnNext.Clicked += OnClickBtnNext;
    }

    private void TurnTo(int page)
    {
        // The clamp also covers a player past the last map, who gets the last page.
        id = Math.Clamp(page, 0, Maps.Count);
        Init();
        imgRender.Image.Node.Bounce(from: 0.88f);
    }
}
