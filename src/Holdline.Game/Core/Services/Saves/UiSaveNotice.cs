namespace Holdline.Game.Core.Services;

/// <summary>Tells the player of trouble with the save, one report at a time. The game goes on behind it.</summary>
public sealed class UiSaveNotice : Component
{
    /// <summary>At the top, where in a battle it covers nothing that the player needs.</summary>
    private const float TopY = 660;

    /// <summary>Over a popup, which may reach to either end of the screen, it takes the middle and dims the rest.</summary>
    private const float MiddleY = 20;

    public required SaveReports reports;
    public required UiCanvas uiScale;
    public required Label textTrouble;
    public required Button btnOk;

    /// <summary>Dims and shields what lies behind, while the notice stands over a popup.</summary>
    public required Node cover;

    private SaveTrouble shown;

    public static void Build(Node root, SaveReports reports)
    {
        var canvas = root.Canvas("SaveNoticeCanvas", CanvasOrder.Notices);
        var cover = canvas.Cover().Node.Hidden();
        var panel = canvas.Picture("ui/frames/panel", 0, TopY, 1000, 320).Node.Hidden();
        panel.Add(new Control());
        panel.Picture("ui/icons/alert", -395, 6, 120, 120);
        panel.Picture("ui/frames/header", 0, 160, 520, 96).Node.Term("Save_Title", 0, Kit.FaceLift, 460, 70, 48);
        canvas.Add(new UiSaveNotice
        {
            reports = reports,
            uiScale = panel.Popping(),
            textTrouble = panel.Paragraph(null, -20, -4, 590, 210, 38),
            btnOk = panel.TextButton("CloseSaveNotice", "Save_Ok", ButtonStyle.Green, 375, 0, 170, 120),
            cover = cover,
        });
    }

    protected override void OnStart() => btnOk.Clicked += Hide;

    protected override void OnUpdate()
    {
        if (uiScale.Node.Active)
        {
            if (!uiScale.IsShown)
                return;

            // Once the disk takes the save again, there is nothing left to tell.
            if (reports.TryTakeWithdrawal(shown))
                Hide();
            else
                Place();
            return;
        }

        if (!reports.TryTake(out shown))
            return;

        textTrouble.Term = $"Save_{shown}";
        Place();
        uiScale.Show(true);
    }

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
