/*
 * Gives the template library a builder for the level scene, along with the templates that a level
 * draws on. Build puts the screens, managers and pools under one root node, gathers them in
 * LevelParts and hands those to the root component. That component's SetUp then initialises them
 * in a fixed order: pools, screens, energy, objects, navigation, spawner.
 */
using Holdline.Game.Battle.Ui;

namespace Holdline.Game.Battle;

/// <summary>Builds the level scene, and registers all that a level makes from templates.</summary>
public static class LevelScene
{
    public const int AlliesInStock = 24;

    public static void Register(TemplateLibrary templates, DesignData design)
    {
        templates.SetScene(GameManager.LevelSceneIndex, () => Build(design, TypeLevel.MainGame));
        MapTemplates.Register(templates);
        AllyTemplates.Register(templates, design);
        EnemyCast.Register(templates);
        EffectTemplates.Register(templates);
        NewEnemyTemplates.Register(templates);
    }

    public static Node Build(DesignData design, TypeLevel typeLevel)
    {
        // Screens, object manager and root component must all follow this one choice: a survival
        // root looks for its base on the object manager's map.
        var isSurvival = typeLevel == TypeLevel.ModeSurvival;
        var root = new Node("Level");
        var hud = root.Canvas("Hud", CanvasOrder.Hud);
        var camera = root.Child("BattleCamera");
        // Built before the parts, since the bomb's layout needs a canvas from these screens.
        var screens = BattleScreens.Build(hud, design, isSurvival);
        var parts = new LevelParts(
            design,
            camera.Add(new Camera { HalfHeight = Battlefield.HalfHeight, DrawsWorld = true }),
            camera.Add(new CameraShake()),
            screens,
            isSurvival ? new ObjectManagerModeSurvival(root.Child("Objects")) : new ObjectManager(root.Child("Objects")),
            new NavMeshManager(root.Child("Navigation")),
            BuildSpawner(root),
            root.Child("Energy").Add(new EnergyManager { dron = DroneLayout.Build(hud) }),
            BuildPools(root.Child("Pools")),
            BombLayout.Build(root, screens.uiBtn.uiCanvasBoom));
        // Added last, because the root component copies its managers out of the finished parts as
        // it is constructed.
        return root.Add(isSurvival ? new LevelManagerModeSurvival(parts) : new LevelManagerMainGame(parts)).Node;
    }

    private static SqawnSystem BuildSpawner(Node root) => root.Canvas("Battlefield", CanvasOrder.Battlefield).Add(new SqawnSystem
    {
        objNewSqawn = EffectTemplates.Rise,
        numberTutorial = TutorialLayout.Counts,
        sizeSqawnAllys = AllyTemplates.Footprints,
    });

    private static Pooling BuildPools(Node pools) => pools.Add(new Pooling
    {
        poolAlly = new PoolAlly(pools.Child("Allies"), AlliesInStock),
        poolEffect = new PoolEffect(pools.Child("Effects"))
        {
            effectEnergies = new EffectStock(EffectTemplates.Energy, 30),
            effectAttacks = new EffectStock(EffectTemplates.Hit, 40),
            effectBlocks = new EffectStock(EffectTemplates.Block, 12),
        },
    });
}
