using Holdline.Game.Lobby.Main;

namespace Holdline.Game.Lobby.Daily;

/// <summary>
/// The list of daily quests. Its rows are built at the first showing and read again at each later one, and whenever a
/// new quest day begins while the list is open.
/// </summary>
public sealed class UiDailyQuest : UiPopup
{
    /// <summary>The distance from one row to the next.</summary>
    public const float RowStep = 196;

    private const float SlideSeconds = 0.25f;

    public required DataDailyQuest dataDailyQuest;
    public required Template objElementUiDailyQuest;
    public required Node objParent;
    public required Button btnClose;

    /// <summary>In the record's order, wherever they stand on screen.</summary>
    public readonly List<ElementUiDailyQuest> elementUiDailyQuests = [];

    private readonly List<Tween> slides = [];

    /// <summary>The quest day whose quests the rows show.</summary>
    private DateTime shownQuestDay;

    /// <summary>Whether a later quest day has begun since the rows were read, whatever started its quests.</summary>
    public bool IsDayOver => Data.GetQuestDay() != shownQuestDay;

    public override void Show(bool isShow)
    {
        if (isShow)
            Init();
        else
            LobbyManager.Instance.uiLobbyManager.InitBarrack();
        base.Show(isShow);
    }

    public override void Init()
    {
        shownQuestDay = Data.GetQuestDay();
        var quests = dataDailyQuest.dataEachElementDailyQuests;
        while (elementUiDailyQuests.Count < quests.Count)
            elementUiDailyQuests.Add(Stage.Spawn(objElementUiDailyQuest, objParent).Get<ElementUiDailyQuest>());

        // The rows stand in the record's order, and each that is claimed goes last, so that a new day puts them back.
        foreach (var row in elementUiDailyQuests)
            row.Node.BringToFront();
        foreach (var (row, quest) in elementUiDailyQuests.Zip(quests))
            row.Init(quest, this);

        StopSlides();
        objParent.Size = objParent.Size with { Y = quests.Count * RowStep };
        objParent.LocalY = 0;
        foreach (var (place, row) in objParent.Children.Index())
            row.LocalY = RowY(place);
    }

    /// <summary>Slides the rows to their places after their order has changed.</summary>
    public void SlideRows()
    {
        StopSlides();
        foreach (var (place, row) in objParent.Children.Index())
            slides.Add(row.TweenLocalY(RowY(place), SlideSeconds).RealTime());
    }

    public void OnClickBtnClose() => Show(false);

    protected override void OnStart()
    {
        base.OnStart();
        btnClose.Clicked += OnClickBtnClose;
    }

    /// <summary>
    /// A quest day that begins while the list is open shows its quests at once, whoever starts them over first: the
    /// list itself, or the lobby as it reads its badges.
    /// </summary>
    protected override void OnUpdate()
    {
        if (IsShown && IsDayOver)
            Init();
    }

    private void StopSlides()
    {
        foreach (var slide in slides)
            slide.Kill();
        slides.Clear();
    }

    private static float RowY(int place) => -(place + 0.5f) * RowStep;
}
