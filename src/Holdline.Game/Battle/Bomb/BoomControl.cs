using Holdline.Game.Battle.Ui;

namespace Holdline.Game.Battle;

/// <summary>Owns the bomb button and runs the strike. It sits outside the bomb panel, which hides as the strike begins.</summary>
public sealed class BoomControl : LevelComponent
{
    private const float SlowMotion = 0.1f;
    private const float Lethal = 1e8f;
    private const float ShareOfBossHealth = 0.3f;

    public required Button btnBoom;
    public required Label textBoom;
    public required AnimBoom animBoom;
    public required UiPlane uiPlane;

    /// <summary>Held from the take-off to the blast, whatever opens or closes meanwhile.</summary>
    private readonly TimeHold slowMotion = new("bomb strike", SlowMotion);

    public void OnClickBtnBoom() => SupportItem.Bomb.Call();

    /// <summary>The tutorial's strike also lets every waiting turn loose, and spares nobody.</summary>
    public void StartBoom(bool isTutorial) => StartRoutine(Strike(isTutorial));

    public void OnChangeBoom() => textBoom.Text = NumberToString.ChangeNumberToString(Data.GetNumberBoom());

    protected override void OnStart()
    {
        OnChangeBoom();
        btnBoom.Clicked += OnClickBtnBoom;
    }

    protected override void OnEnable() => Data.OnChangeBoom += OnChangeBoom;

    protected override void OnDisable() => Data.OnChangeBoom -= OnChangeBoom;

    private static void HitEnemies(bool isTutorial)
    {
        foreach (var enemy in Level.charManager.enermies)
        {
            if (isTutorial || Battlefield.IsOnScreen(enemy.Node.Position))
                enemy.health.SubHealth(enemy.isBoss && !isTutorial ? ShareOfBossHealth * enemy.health.healthMax : Lethal);
        }
    }

    private IEnumerable<Wait> Strike(bool isTutorial)
    {
        if (isTutorial)
            Level.sqawnSystem.SqawnAll();
        slowMotion.Take();
        btnBoom.Enabled = false;
        uiPlane.StartMove();
        yield return Wait.RealSeconds(1);

        animBoom.StartAnim();
        yield return Wait.RealSeconds(1);

        // Too late for a lost battle, which stays as it ended.
        slowMotion.Release();
        if (Level.gameResult != GameResult.Lose)
            HitEnemies(isTutorial);

        Level.cameraShake.Shake(0.5f, 1);
        Root.soundManager.PlaySoundExplositon();
        yield return Wait.RealSeconds(1.5f);

        btnBoom.Enabled = true;
    }
}
