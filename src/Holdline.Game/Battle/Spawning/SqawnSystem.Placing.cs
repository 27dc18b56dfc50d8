namespace Holdline.Game.Battle;

// A press places one ally of the chosen kind, and a drag a row of them, each on a free spot.
public sealed partial class SqawnSystem
{
    private static readonly TypeQuest[] QuestOfKind = [TypeQuest.DropBarrier, TypeQuest.DropMelee, TypeQuest.DropRange];

    /// <summary>For each kind, the placements after which the first level's tutorial moves on.</summary>
    public required IReadOnlyList<int> numberTutorial;

    /// <summary>For each kind, the footprint of one placed ally.</summary>
    public required IReadOnlyList<Vector2> sizeSqawnAllys;

    /// <summary>A kind is chosen and affordable.</summary>
    public bool canSqawn;
    public TypeAlly typeAlly;
    public int energySub;

    private readonly int[] numberHasSqawn = new int[QuestOfKind.Length];
    private readonly List<Collider> overlapping = [];
    private bool isTouching;
    private Vector2 passPosition;

    private bool IsPlacing => canSqawn && isTouching;

    private Vector2 Footprint => sizeSqawnAllys[(int)typeAlly];

    public void ChangeTypeSqawn(int id, int energySub) => (typeAlly, this.energySub, canSqawn) = ((TypeAlly)id, energySub, true);

    public void SetEnergySub(int energySub) => this.energySub = energySub;

    public void SetCanSqawn(bool canSqawn) => this.canSqawn = canSqawn;

    /// <summary>The first level's tutorial has seen as many of this kind placed as its row asks for, or more.</summary>
    public bool HasPlacedTutorialRow(TypeAlly kind) => numberHasSqawn[(int)kind] >= numberTutorial[(int)kind];

    /// <summary>Places one ally of the chosen kind and pays for it.</summary>
    public void Sqawn(Vector2 position)
    {
        if (Level.pooling.poolAlly.Sqawn(typeAlly, position) == null)
            return;

        Root.vibrateManager.Vibate(100);
        Root.soundManager.PlaySoundSqawn();
        Level.energyManager.SubEnergy(energySub);
        CountForTutorial();
        Level.CountQuest(QuestOfKind[(int)typeAlly]);
    }

    protected override void OnPointerDown(Vector2 point)
    {
        if (!canSqawn)
            return;

        isTouching = true;
        passPosition = Battlefield.FromScreen(point);
        SqawnIfFree(passPosition);
    }

    protected override void OnPointerUp(Vector2 point) => isTouching = false;

    protected override void OnUpdate()
    {
        if (!IsPlacing)
            return;

        var currentPosition = Battlefield.FromScreen(Stage.Input.PointerPosition);
        SqawnFollowLine(passPosition, currentPosition);
        passPosition = currentPosition;
    }

    /// <summary>Steps along a line by one footprint on whichever axis that is reached first.</summary>
    private void SqawnFollowLine(Vector2 from, Vector2 to)
    {
        var direction = Battlefield.Direction(from, to);
        if (direction == Vector2.Zero)
            return;

        var step = Math.Min(Footprint.X / Math.Abs(direction.X), Footprint.Y / Math.Abs(direction.Y));
        for (var along = 0f; along < Vector2.Distance(from, to) && IsPlacing; along += step)
            SqawnIfFree(from + direction * along);
    }

    private void SqawnIfFree(Vector2 spot)
    {
        // A drag goes on outside the window, where the side roads do too.
        if (!Battlefield.IsOnScreen(spot))
            return;

        overlapping.Clear();
        Stage.Physics.OverlapBox(spot, Footprint, ~ContactLayer.Shots, overlapping);
        if (overlapping.TrueForAll(static collider => collider.Tag is Tags.Ground or Tags.MoveStraight or Tags.Enermy))
            Sqawn(spot);
    }

    private void CountForTutorial()
    {
        var tutorial = Level.uiManagerMainGame.uiTutorial;
        if (!tutorial.isTutorialChoose)
            return;

        // The drag that completes a row stops there, so that the row is the one the hand drew.
        if (++numberHasSqawn[(int)typeAlly] == numberTutorial[(int)typeAlly])
            isTouching = false;
        tutorial.ChangeActionChoose();
    }
}
