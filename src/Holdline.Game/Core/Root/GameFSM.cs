/*
 * Keys the base machine's states by the integer value of each GameState, so a change of state is a
 * cast.
 */
using Common.FSM;

namespace Holdline.Game.Core.Root;

/// <summary>The game-flow machine: a state for each <see cref="GameState"/>.</summary>
public sealed class GameFSM : FSM
{
    public GameFSM()
        : base("Game FSM")
    {
        foreach (var state in Enum.GetValues<GameState>())
            AddState((int)state);
    }

    /// <summary>
    /// Reads LOBBY, the enum's zero value, until the first ChangeState.
    /// </summary>
    public GameState CurrentGameState { get; private set; }

    public void ChangeState(GameState gameState)
    {
        if (!Enum.IsDefined(gameState))
            return;

        Start((int)gameState);
        CurrentGameState = gameState;
    }
}
