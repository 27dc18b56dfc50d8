/*
 * Assembles the node trees of the two daily popups and hands their parts to the components that
 * run them. BuildQuests makes the quest list without rows and passes BuildRow on as the template,
 * from which UiDailyQuest spawns a row per quest when it is first shown. BuildReward makes a popup
 * of its own and returns its root, with the amount left empty until UiDailyReward.Init sets it.
 */
namespace Holdline.Game.Lobby.Daily;

/// <summary>Builds the daily reward's popup and the list of daily quests.</summary>
public static class DailyLayout
{
    private const float RowWidth = 890;
    private const float StateX = 340;

    /// <summary>
    /// A quest type without a picture of its own falls back to the general one instead of failing.
    /// </summary>
    public static string IconOf(TypeQuest quest) => quest switch
    {
        TypeQuest.DropMelee => "daily/quest-melee",
        TypeQuest.DropRange => "daily/quest-ranged",
        TypeQuest.DropBarrier => "daily/quest-barrels",
        TypeQuest.UpgradeTroops => "daily/quest-upgrade",
        TypeQuest.UsingGem => "daily/quest-gems",
        TypeQuest.UsingSupportItem => "daily/quest-support",
        TypeQuest.WatchingRewardAds => "daily/quest-adverts",
        _ => "daily/quest-all",
    };

    public static UiDailyQuest BuildQuests(Node canvas, DataDailyQuest quests)
    {
        var popup = canvas.Popup("DailyQuest", "Quest_Title", 980, 1540);
        popup.Panel.LocalY = -50;
        popup.Panel.Picture("daily/banner", 0, 565, RowWidth, 250);
        // The inset is 1084 high and the list on it 1068, which leaves a rim of 8 above and below.
        // At 196 a row, between five and six rows are in view and the rest scroll.
        popup.Panel.Picture("ui/frames/inset-dark", 0, -115, RowWidth + 24, 1084);
        popup.Panel.Paragraph("Quest_Renewal", 0, -698, 800, 56, 36);
        return popup.Root.Add(new UiDailyQuest
        {
            uiScale = popup.Pop,
            dataDailyQuest = quests,
            objElementUiDailyQuest = BuildRow,
            objParent = ScrollView.AddTo(popup.Panel.Box("List", 0, -115, RowWidth + 24, 1068), 0).Content,
            btnClose = popup.AddClose(),
        });
    }

    /// <summary>
    /// The texts and icons set here are placeholders that ElementUiDailyQuest.Init replaces with
    /// the quest's own.
    /// </summary>
    private static Node BuildRow()
    {
        var row = new Node("Quest");
        // Ten less than the step between rows, so a gap of 10 shows between one 186-high row and
        // the next.
        row.Picture("ui/frames/row", 0, 0, RowWidth, UiDailyQuest.RowStep - 10);
        var description = row.Paragraph(null, -78, 38, 390, 86, 35);
        description.Align = TextAlign.Left;
        row.Picture("ui/frames/inset", 178, 4, 112, 138);
        // The go button, the claim button and the two marks share the spot at StateX. They are
        // built visible, and ElementUiDailyQuest leaves one of them active once it is given a
        // quest.
        var go = row.TextButton("Go", "Quest_Go", ButtonStyle.Blue, StateX, 2, 180, 108);
        // The flourish sits on a holder around the claim button, and the holder is what the row
        // switches on and off.
        var claim = row.Child("Ready", StateX, 2).Add(new Flourish { Breath = 0.04f, Period = 0.8f }).Node;
        row.Add(new ElementUiDailyQuest
        {
            spriteGem = Stage.Current.Sprites["ui/icons/gem"],
            spriteGold = Stage.Current.Sprites["ui/icons/coin"],
            imageQuest = row.Picture("daily/quest-all", -358, 4, 144, 144),
            textDescription = description,
            imageProcess = row.Bar("ui/frames/bar-green", -82, -36, 384, 50),
            textProcess = row.Text("", -82, -35, 300, 50, 32),
            imageEarn = row.Picture("ui/icons/coin", 178, 26, 80, 80),
            textEarn = row.Text("", 178, -36, 112, 54, 38),
            btnGo = go,
            objGo = go.Node,
            btnClaim = claim.TextButton("Claim", "Quest_Claim", ButtonStyle.Green, 0, 0, 180, 108),
            objClaim = claim,
            objInComplete = Mark(row, "ui/icons/lock", "Quest_Locked"),
            objClaimed = Mark(row, "ui/icons/check", "Quest_Claimed"),
        });
        return row;
    }

    /// <summary>
    /// The term serves both as the node's name and as the caption under the icon.
    /// </summary>
    private static Node Mark(Node row, string icon, string term)
    {
        var mark = row.Child(term, StateX);
        mark.Picture(icon, 0, 26, 84, 84);
        mark.Paragraph(term, 0, -40, 176, 48, 32);
        return mark;
    }

    public static Node BuildReward()
    {
        var popup = Kit.Popup("DailyReward", "Daily_Title", 860, 1180);
        var showcase = popup.Panel.Showcase(0, 170, 760, 640);
        showcase.Picture("daily/chest", 0, 60, 560, 470).Node.Add(new Flourish { Bob = new Vector2(0, 9), Period = 1.8f });
        showcase.Picture("ui/icons/coin", -115, -235, 104, 104);
        popup.Panel.Paragraph("Daily_Text", 0, -205, 760, 70, 40);
        popup.Root.Add(new UiDailyReward
        {
            uiScale = popup.Pop,
            textCoin = showcase.Text("", 55, -233, 240, 130, 104),
            btnClaimX3 = popup.Panel.TextButton("ClaimThrice", "Daily_ClaimThrice", ButtonStyle.Yellow, 0, -325, 560, 140),
            btnClaim = popup.Panel.TextButton("Claim", "Daily_Claim", ButtonStyle.Green, 0, -475, 420, 120),
            btnClose = popup.AddClose(),
        });
        return popup.Root;
    }
}
