using Holdline.Game.Battle.Ui;

namespace Holdline.Game.Battle;

/// <summary>The trigger that starts the bomb tutorial when the first enemy of its level walks in.</summary>
public sealed class CheckTutorialBoom : LevelComponent, IContactListener
{
    private bool isCheckDone;

    public void OnTriggerEnter(Collider other)
    {
        if (isCheckDone || other.Tag != Tags.Enermy)
            return;

        isCheckDone = true;
        Level.uiManagerMainGame.uiTutorial.StartTutorialBoom();
    }

    protected override void OnStart() => Node.Active = SupportItem.Bomb.IsTaughtHere;
}
