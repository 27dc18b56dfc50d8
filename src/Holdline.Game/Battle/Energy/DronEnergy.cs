namespace Holdline.Game.Battle;

/// <summary>The drone that crosses the screen with energy: free the first time ever, and after that for an advert.</summary>
public sealed class DronEnergy : Control
{
    /// <summary>The local x at which the flight ends.</summary>
    public required float positionMove;
    public required float time;
    public required Node objFree;
    public required Node objReward;
    public required ParticleEmitter particleImage;

    private float initialPosition;
    private Tween tween;
    private bool isMoving;
    private bool isTutorial;

    private static DataManager Data => GameManager.Instance.dataManager;

    /// <summary>A flight has started and not come to its end.</summary>
    public bool IsMoving => isMoving;

    public void StartMove()
    {
        if (isMoving)
            return;

        isMoving = true;
        isTutorial = Data.GetFirstDron();
        Data.SetFirstDron();
        (objFree.Active, objReward.Active) = (isTutorial, !isTutorial);
        tween = Node.TweenLocalX(positionMove, time).Linear().Then(() =>
        {
            ResetToInitialPosition();
            isMoving = false;
        });
    }

    /// <summary>Parks the drone for the rest of the level.</summary>
    public void StopMove()
    {
        tween.Kill();
        isMoving = true;
        ResetToInitialPosition();
    }

    public void ResetToInitialPosition() => Node.LocalX = initialPosition;

    public void OnClickDron()
    {
        if (!tween.IsRunning)
            return;

        var position = Node.Position;
        if (isTutorial)
        {
            Collect(position);
            return;
        }

        AdsManager.Instance.ShowRewarded(
            () =>
            {
                Collect(position);
                LevelManagerMainGame.Instance.CountQuest(TypeQuest.WatchingRewardAds);
            },
            "Dron_Ingame");
    }

    protected override void OnCreate() => initialPosition = Node.LocalX;

    protected override void OnPointerDown(Vector2 point) => OnClickDron();

    protected override void OnUpdate()
    {
        if (Stage.Input.WasKeyPressed('A'))
            LevelManagerMainGame.Instance.energyManager.CallDron();
    }

    private void Collect(Vector2 position)
    {
        StopMove();
        LevelManagerMainGame.Instance.energyManager.OnClickDron();
        GameManager.Instance.soundManager.PlaySoundButton();
        particleImage.Node.Position = position;
        particleImage.Play();
    }
}
