/*
 * Lists pictures of the HUD over the raft: calm, crowded, by night, and with its hints and alerts.
 * Each shot starts a raft of its own, brings on one state by setting a status or firing a signal,
 * and then mostly waits a moment. Those waits choose which instant of an animation is caught, so
 * changing one changes the picture.
 */
using Driftwake.Shell.Signals;
using Driver;
using Driver.Hud;
using Driver.Raft;
using Driver.Shell;

namespace Workbench.Shots;

internal sealed class HudShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("hud/calm", () => Play.OnRaft().Wait(1)),
            new("hud/night", () => Play.OnRaft().SetClock(23).Wait(1)),
            new("hud/crowded", () => Play.OnRaft().WithRewardSplash().WithCrowdedHud()),
            new("hud/status-hint", () => Play.OnRaft().WithStatusAt("Hunger", 60).Click("Hunger").Wait(0.5f)),
            new("hud/hit-from-the-left", HitFromTheLeft),
            new("hud/health-alert", () => Play.OnRaft().WithStatusAt("Health", 24).Wait(0.5f)),
            new("hud/food-alert", () => Play.OnRaft().WithStatusAt("Hunger", 45).WithStatusAt("Thirst", 14).Wait(0.5f)),
            new("hud/chest-found", () => Play.OnRaft().Fire<AddSpecialItem>(signal => signal.Fire("Dublon")).Wait(1)),
            new("hud/alert-by-night", () =>
                Play.OnRaft().SetClock(23).Announce("SharkAttack", EventMessageType.Alert).Wait(0.4f)
            ),
        ];

    /// <summary>
    /// The damage signal carries a position as well as an amount: 24 from a point ten units to the
    /// left.
    /// </summary>
    private static Play HitFromTheLeft() =>
        Play.OnRaft()
            .Announce("SharkAttack", EventMessageType.Alert)
            .Fire<DamageWithPosition>(signal => signal.Fire("Shark", 24, Vector3.Left * 10))
            .Wait(0.3f);
}
