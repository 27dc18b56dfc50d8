/*
 * Gives rig tests a small rig file and a way to put rigs on the stage. The constructor writes the
 * file before a derived constructor or test body runs, so NewRig can be called from either. Tests
 * may write further rigs that extend this one.
 */
using Holdline.Engine.Animation;
using Holdline.Engine.Scenes;

namespace Holdline.Engine.Tests.Animation;

/// <summary>The base of rig tests: an arm a unit above the root and a unit long.</summary>
public abstract class RigStage : ScratchStage
{
    /// <summary>
    /// The events are out of order on purpose of the tests, which expect them by time. The gun has
    /// no sprite of its own and shows "b" from the plain skin until another is set.
    /// </summary>
    protected RigStage() => Write("rigs/dummy.json", """
        {
          "bones": [
            { "name": "root" },
            { "name": "arm", "parent": "root", "y": 64 },
            { "name": "tip", "parent": "arm", "x": 64 }
          ],
          "slots": [
            { "name": "shadow", "bone": "root", "sprite": "a", "glows": false },
            { "name": "gun", "bone": "tip" }
          ],
          "skins": { "plain": { "gun": "b" }, "fancy": { "gun": "c" } },
          "aim": { "bone": "arm", "min": -45, "max": 90 },
          "animations": {
            "idle": { "duration": 1 },
            "attack": {
              "duration": 0.5,
              "events": [{ "time": 0.3, "name": "hit" }, { "time": 0, "name": "ready" }, { "time": 0.5, "name": "late" }]
            },
            "slide": { "duration": 1, "bones": { "arm": { "x": [[0, 0], [1, 64, "linear"]], "y": [[0, 64]] } } },
            "duck": { "duration": 1, "bones": { "arm": { "y": [[0, -64]] } }, "slots": { "gun": { "alpha": [[0, 0]] } } },
            "recoil": { "duration": 1, "bones": { "arm": { "rotation": [[0, 90]] } } }
          }
        }
        """);

    protected Rig NewRig(string name = "dummy", Node? parent = null) => (parent ?? Stage.Scene).Child("Rig").Add(new Rig(name));
}
