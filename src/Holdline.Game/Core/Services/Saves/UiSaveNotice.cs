namespace Holdline.Game.Core.Services;

/// <summary>
/// Tells the player of trouble with the save, one report at a time. The game goes on behind it. While the save keeps
/// failing, a strip at the top says so after the notice is put away, until a save succeeds.
/// </summary>
public sealed class UiSaveNotice : Component
{
    /// <summary>At the top, where in a battle it covers nothing that the player needs.</summary>
    private const float TopY = 660;

    /// <summary>Over a popup, which may reach to either end of the screen, it takes the middle and dims the rest.</summary>
    private const float MiddleY = 20;

    /// <summary>Between the counters and the level's caption in the lobby, and over the far end of the road in a battle.</summary>
    private const float StripY = 800;

    public required SaveReports reports;
    public required UiCanvas uiScale;
    public required Label textTrouble;
    public required Button btnOk;

    /// <summary>Dims and shields what lies behind, while the notice stands over a popup.</summary>
    public required Node cover;

    /// <summary>Says that nothing is being saved, for as long as that lasts and no notice stands in its place.</summary>
    public required Node strip;

    private SaveTrouble shown;

    /// <summary>The failure that keeps the save from the disk now, as far as the player has been told.</summary>
    private SaveTrouble? failing;

    public static void Build(Node root, SaveReports reports)
    {
        var canvas = root.Canvas("SaveNoticeCanvas", CanvasOrder.Notices);
        var cover = canvas.Cover().Node.Hidden();
        var panel = canvas.Picture("ui/frames/panel", 0, TopY, 1000, 320).Node.Hidden();
        panel.Add(new Control());
        panel.Picture("ui/icons/alert", -395, 6, 120, 120);
        panel.Picture("ui/frames/header", 0, 160, 520, 96).Node.Term("Save_Title", 0, Kit.FaceLift, 460, 70, 48);
        var strip = canvas.Picture("ui/frames/pill", 0, StripY, 640, 72).Node.Hidden();
        strip.Picture("ui/icons/alert", -290, 0, 56, 56);
        strip.Term("Save_NotSaved", 26, 0, 540, 56, 30);
        canvas.Add(new UiSaveNotice
        {
            reports = reports,
            uiScale = panel.Popping(),
            textTrouble = panel.Paragraph(null, -20, -4, 590, 210, 38),
            btnOk = panel.TextButton("CloseSaveNotice", "Save_Ok", ButtonStyle.Green, 375, 0, 170, 120),
            cover = cover,
            strip = strip,
        });
    }

    protected override void OnStart() => btnOk.Clicked += Hide;

    protected override void OnUpdate()
    {
        // Once the disk takes the save again, there is nothing left to tell.
        var isOver = failing is { } trouble && reports.TryTakeWithdrawal(trouble);
        if (isOver)
            failing = null;
        strip.Active = failing != null && !uiScale.Node.Active;

        if (uiScale.Node.Active)
        {
            if (!uiScale.IsShown)
                return;

            if (isOver && IsFailure(shown))
                Hide();
            else
                Place();
            return;
        }

        if (!reports.TryTake(out shown))
            return;

        if (IsFailure(shown))
            failing = shown;

        textTrouble.Term = $"Save_{shown}";
        Place();
        uiScale.Show(true);
    }

    private static bool IsFailure(SaveTrouble trouble) => trouble is SaveTrouble.WriteFailed or SaveTrouble.FolderInTheWay;

    private void Hide()
    {
        cover.Active = false;
        uiScale.Show(false);
    }

    /// <summary>
    /// A popup may open under the notice while it keeps to the top, so this is asked in every frame. Over a popup the
    /// notice stays where it is until it is put away, for nothing under it can be closed meanwhile.
    /// </summary>
    private void Place()
    {
        if (cover.Active)
            return;

        // A popup's shield covers the whole screen, and the banner, which lies above popups, keeps to the bottom.
        var isOverPopup = Stage.Ui.ControlAt(new Vector2(1 - Screen.Width / 2f, 0))?.Node.Name == Kit.ShieldName;
        cover.Active = isOverPopup;
        uiScale.Node.LocalPosition = new Vector2(0, isOverPopup ? MiddleY : TopY);
    }
}
