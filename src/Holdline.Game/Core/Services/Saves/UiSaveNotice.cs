namespace Holdline.Game.Core.Services;

/// <summary>Tells the player of trouble with the save, one report at a time. The game goes on behind it.</summary>
public sealed class UiSaveNotice : Component
{
    public required SaveReports reports;
    public required UiCanvas uiScale;
    public required Label textTrouble;
    public required Button btnOk;

    public static void Build(Node root, SaveReports reports)
    {
        // A disk can fail in the middle of a battle, so the notice keeps to the top and covers nothing else.
        var canvas = root.Canvas("SaveNoticeCanvas", CanvasOrder.Notices);
        var panel = canvas.Picture("ui/frames/panel", 0, 660, 1000, 320).Node.Hidden();
        panel.Add(new Control());
        panel.Picture("ui/icons/alert", -395, 6, 120, 120);
        panel.Picture("ui/frames/header", 0, 160, 520, 96).Node.Term("Save_Title", 0, Kit.FaceLift, 460, 70, 48);
        canvas.Add(new UiSaveNotice
        {
            reports = reports,
            uiScale = panel.Popping(),
            textTrouble = panel.Paragraph(null, -20, -4, 590, 210, 38),
            btnOk = panel.TextButton("CloseSaveNotice", "Save_Ok", ButtonStyle.Green, 375, 0, 170, 120),
        });
    }

    protected override void OnStart() => btnOk.Clicked += () => uiScale.Show(false);

    private SaveTrouble shown;

    protected override void OnUpdate()
    {
        if (uiScale.Node.Active)
        {
            // Once the disk takes the save again, there is nothing left to tell.
            if (reports.TryTakeWithdrawal(shown))
                uiScale.Show(false);
            return;
        }

        if (!reports.TryTake(out shown))
            return;

        textTrouble.Term = $"Save_{shown}";
        uiScale.Show(true);
    }
}
