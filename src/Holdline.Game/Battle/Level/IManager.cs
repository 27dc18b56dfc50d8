namespace Holdline.Game.Battle;

/// <summary>What can happen to a level as a whole.</summary>
public interface IManager
{
    void OnPause();

    void OnRemuse();

    void OnStartLevel();

    void OnEndGame(GameResult gameResult);

    void OnRevive();
}
