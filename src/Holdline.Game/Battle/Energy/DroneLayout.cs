/*
 * Hangs the drone and its particle emitter on the hud and wires them to a DronEnergy, which flies
 * the drone and handles the click.
 */
namespace Holdline.Game.Battle;

/// <summary>Builds the energy drone, parked off the screen's left edge.</summary>
public static class DroneLayout
{
    private const float OffScreen = Screen.Width / 2 + 160;

    public static DronEnergy Build(Node hud)
    {
        // DronEnergy keeps this x as its parking place when it is created, so the flight runs from
        // -OffScreen to OffScreen.
        var drone = hud.Box("Drone", -OffScreen, 500, 240, 240);
        drone.Tag = Tags.Dron;
        var body = drone.Picture("battle/drone", 0, 0, 220, 220).Node;
        body.Add(new Flourish { Bob = new Vector2(0, 14) });

        var free = body.Picture(ButtonStyle.Green, 0, -130, 170, 78).Node;
        free.Term("Drone_Free", 0, Kit.FaceLift, 140, 50, 38);
        var bolts = new ParticleStyle("ui/icons/energy")
        {
            Burst = 14,
            Lifetime = 0.9f,
            Speed = (250, 600),
            Gravity = 1500,
            Size = (0.4f, 0.7f),
        };
        // The emitter hangs on the hud because collecting parks the drone before the burst plays
        // where it was.
        return drone.Add(new DronEnergy
        {
            positionMove = OffScreen,
            time = 9,
            objFree = free,
            objReward = body.Picture("ui/icons/advert", 70, -90, 84, 84).Node,
            particleImage = hud.Child("DroneBolts").Add(new ParticleEmitter(bolts) { IsRealTime = true }),
        });
    }
}
