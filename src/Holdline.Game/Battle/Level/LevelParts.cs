using Holdline.Game.Battle.Ui;

namespace Holdline.Game.Battle;

/// <summary>What a level's root is wired to, whichever kind of level it is.</summary>
public sealed record LevelParts(
    DesignData Design,
    Camera Camera,
    CameraShake Shake,
    UiManagerMainGame Screens,
    ObjectManager Objects,
    NavMeshManager Navigation,
    SqawnSystem Spawner,
    EnergyManager Energy,
    Pooling Pools,
    BoomControl Bomb);
