/*
 * Presents the level number and the hero and bomb buttons during a level. Init fills the texts,
 * lets both item panels show themselves if unlocked, and starts the caption's fade; Show(true)
 * runs it again. The hero's press goes to SupportItem, whose launch comes back here through
 * StartActionHero.
 */
using System.Globalization;

namespace Holdline.Game.Battle.Ui;

/// <summary>The support panel: the level's caption, and the panels of the bomb and the hero.</summary>
public sealed class UiBtn : UiCanvas
{
    private const float CaptionSeconds = 3;
    private const float CaptionFade = 0.5f;

    public required Button btnHero;
    public required Label textHero;
    public required Label textLevel;
    public required Image imageBgLevel;
    public required ItemPanel uiCanvasBoom;
    public required ItemPanel uiCanvasHero;

    public override void Init()
    {
        OnChangeHero();
        textLevel.SetParameter("Level", Data.GetLevel().ToString(CultureInfo.InvariantCulture));
        uiCanvasBoom.Init();
        uiCanvasHero.Init();
        StartRoutine(FadeCaption());
    }

    public override void Show(bool isShow)
    {
        base.Show(isShow);
        if (isShow)
            Init();
    }

    public void OnClickBtnHero() => SupportItem.Hero.Call();

    public void StartActionHero() => Delay(0.1f, LevelManagerMainGame.Instance.sqawnSystem.SqawnHero);

    public void OnEndgame(GameResult gameResult) => Show(false);

    protected override void OnStart() => btnHero.Clicked += OnClickBtnHero;

    /// <summary>
    /// Changes of the count go unheard while this is disabled; Init reads the count afresh.
    /// </summary>
    protected override void OnEnable() => Data.OnChangeHero += OnChangeHero;

    protected override void OnDisable() => Data.OnChangeHero -= OnChangeHero;

    private void OnChangeHero() => textHero.Text = NumberToString.ChangeNumberToString(Data.GetNumberHero());

    private IEnumerable<Wait> FadeCaption()
    {
        // Real seconds pass at full speed even while the first level's tutorial slows the battle
        // to a tenth.
        yield return Wait.RealSeconds(CaptionSeconds);
        textLevel.TweenAlpha(0, CaptionFade);
        imageBgLevel.TweenAlpha(0, CaptionFade);
    }
}
