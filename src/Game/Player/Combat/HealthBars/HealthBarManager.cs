using Brimora.Stepping;
using Driftwake.Hud;
using Driftwake.Player.Body;
using Engine.Rendering;

namespace Driftwake.Player.Combat.HealthBars;

/// <summary>Keeps a bar over each enemy that has been hurt, while it is near and ahead.</summary>
public sealed class HealthBarManager(UIHealthBarView view, Movement player, Camera camera) : IHud, ILateStepable
{
    private const float Lift = 0.2f;
    private const float Range = 20;

    private readonly Dictionary<SceneObject, UIHealthBarPanel> _healthBars = [];

    public string Uid => "HealthBars";
    public bool IsPaused => !view.IsActive;

    public void Attach(SceneObject parent) => view.Attach(parent);

    public void Detach() { }

    public void Listen() { }

    public void Unlisten() { }

    public UIHealthBarPanel Create(SceneObject enemy)
    {
        var anchor = enemy.Get<IDamageView>()?.ViewDamage;
        if (anchor is null)
            Log.Error(
                $"[HealthBarManager] can't find ViewDamage in IDamageView component of {enemy.Name}\nattach the health bar directly"
            );
        return _healthBars[anchor ?? enemy] = view.Create();
    }

    public void Remove(SceneObject? enemy)
    {
        // A thing without a damage view had its bar hung on itself; ignored here, the bar would stay behind on screen.
        if (enemy is not null && _healthBars.Remove(enemy.Get<IDamageView>()?.ViewDamage ?? enemy, out var bar))
            bar.SceneObject.Destroy();
    }

    public void LateStep()
    {
        foreach (var (anchor, bar) in _healthBars)
        {
            if (!bar.AvailableToShow)
                continue;

            var point = camera.WorldToScreen(anchor.Position + Vector3.Up * Lift);

            // Ahead of the body is what counts, but a point behind the eye, as under a raised head, would be
            // projected mirrored onto the screen, so such a bar is hidden too.
            var isAhead = Vector3.Dot(player.SceneObject.Forward, anchor.Position - player.Position) > 0 && point.Z > 0;
            bar.Show(isAhead && Vector3.Distance(player.Head.Position, anchor.Position) <= Range);
            bar.SetPosition(point);
        }
    }
}
