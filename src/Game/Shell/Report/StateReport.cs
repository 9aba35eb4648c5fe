using System.Globalization;
using System.Text;
using Brimora.Gui;
using Driftwake.Crafting.Placed;
using Driftwake.Enemies;
using Driftwake.Islands.ResOnIsland;
using Driftwake.Items.Cells;
using Driftwake.Items.Containers;
using Driftwake.Items.Loot;
using Driftwake.Items.Things;
using Driftwake.Player.Arms;
using Driftwake.Player.Body;
using Driftwake.Player.Characteristics;
using Driftwake.Quests.Lifecycle;
using Driftwake.Quests.Targets;
using Driftwake.Raft.Debris;
using Driftwake.Raft.Placing;
using Driftwake.Raft.Structure;
using Engine.Rendering;
using Engine.UI;

namespace Driftwake.Shell.Report;

/// <summary>
/// Writes down, after each frame, what a player at the window sees and what a check needs to judge it: where the debris,
/// the stations and the enemies are drawn, the buttons that can be pressed, the hand of the tutorial, the open windows,
/// the vitals, the backpack, the lessons. A check that plays the real program by its input alone reads this to choose
/// its next move. Nothing is read back: the game only ever hears its window.
/// </summary>
/// <remarks>
/// Made only when <see cref="Variable"/> names a file, so a player's game never pays for it. Each report replaces the
/// last whole, so a reader never meets half of one.
/// </remarks>
public sealed class StateReport
{
    public const string Variable = "DRIFTWAKE_STATE_REPORT";

    private readonly string _path;
    private readonly string _scratch;
    private readonly StringBuilder _text = new();

    public StateReport(string path) => (_path, _scratch) = (path, path + ".next");

    /// <summary>Null unless the environment asks for a report.</summary>
    public static StateReport? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new(Path.GetFullPath(path)) : null;

    public void Write()
    {
        _text.Clear();
        Line($"frame {Time.Frame}");
        Line($"clock {Time.Real:0.00}");
        Line($"scene {Scene.Active.Name}");
        if (Injector.Current.TryResolve<Movement>() is { } body && Camera.Main is { } eye)
            DescribeRaft(body, eye);
        DescribeScreen();
        File.WriteAllText(_scratch, _text.ToString());
        File.Move(_scratch, _path, overwrite: true);
    }

    private void DescribeRaft(Movement body, Camera eye)
    {
        var injector = Injector.Current;
        if (injector.TryResolve<ICharacteristicManager>() is { } vitals)
            Line(
                $"vitals {Vital(vitals, "Health")} {Vital(vitals, "Hunger")} {Vital(vitals, "Thirst")} {Vital(vitals, "Temperature")}"
            );

        var (at, angles) = (body.Position, body.Head.EulerAngles);
        var moving = injector.TryResolve<MovementController>();
        Line(
            $"body {at.X:0.00} {at.Y:0.00} {at.Z:0.00} {angles.Y:0.0} {angles.X:0.0} {Flag(moving?.IsSwimming)} {Flag(moving?.IsOnIsland())}"
        );

        // The hook stays out while it flies, lands and is reeled in.
        if (injector.TryResolve<HookDrawer>() is { } hook)
            Line($"hook {Flag(hook.SceneObject.IsActive)} {hook.Throws}");

        var enemies = injector.TryResolve<EnemyFabric>()?.GetManagers().Values;
        foreach (var piece in Scene.FindAll<PickableComponent>())
            if (piece.Uid != "" && piece.IsPickable)
                Seen(eye, "debris", piece.Uid, piece.SceneObject.Position, body.Position, enemies);
        foreach (var station in Scene.FindAll<UIStationComponent>())
            Drawn(eye, station, body.Position);
        if (injector.TryResolve<Builder>() is { } builder)
            foreach (var piece in builder.GetConstructions())
                Seen(eye, "piece", piece.Element, piece.SceneObject.Position, body.Position);
        foreach (var enemy in enemies ?? [])
            Seen(eye, "enemy", enemy.GetTruncateUid, DrawnMiddle(enemy.GetObject), body.Position);

        // A rock by the middle of what is drawn of it, which is where a pickaxe's swing has to land; a container,
        // an enemy's loot among them once it is dead, by its foot, under the marker that opens it.
        foreach (var node in Scene.FindAll<ResOnIslandComponentMarker>())
            if (node.Tool == nameof(ThingUse.PickAxe) && node.IsActiveAndEnabled)
                Seen(eye, "rock", $"{node.Type}", DrawnMiddle(node.SceneObject), body.Position);
        foreach (var container in Scene.FindAll<DropContainerComponent>())
            if (container.IsActiveAndEnabled)
                Seen(
                    eye,
                    "container",
                    $"{container.TypeDropContainers}",
                    container.SceneObject.Position,
                    body.Position
                );

        foreach (var name in (string[])["backpack", "belt"])
            if (injector.TryResolve<IStorage>(name) is { } storage)
                foreach (var cell in storage.Cells)
                    if (cell.Thing is { } thing)
                        Line($"item {name} {thing.Uid.Uid} {cell.Quantity}");

        if (injector.TryResolve<QuestManager>() is { } quests)
            foreach (var entry in quests.Started)
            {
                _text.Append(CultureInfo.InvariantCulture, $"quest {entry.Uid} {entry.State}");
                foreach (var step in quests.GetProgress(entry).Steps)
                    _text.Append(CultureInfo.InvariantCulture, $" {step.Key} {step.Now} {step.Need}");
                _text.Append('\n');
            }
    }

    /// <summary>
    /// In pixels from the top left, as the window's events count them; only what is ahead of the eye. Last comes the
    /// widget that a press there reaches, which is the world's own unless a control is drawn over it; or, for a thing
    /// that an enemy's body is drawn in front of at that pixel, the enemy, which is what the eye sees there.
    /// </summary>
    private void Seen(
        Camera eye,
        string kind,
        string uid,
        Vector3 world,
        Vector3 player,
        IEnumerable<IEnemyManager>? before = null
    )
    {
        var point = eye.WorldToScreen(world);
        if (point.Z <= 0 || !new Rect(Vector2.Zero, Screen.Size).Contains(point.XY))
            return;
        var taker = Ui.HitTest(point.XY)?.Name.Replace(' ', '_') ?? "-";
        if (before is not null && taker == WorldWidget && InFront(eye.ScreenRay(point.XY), world, before) is { } enemy)
            taker = enemy.GetTruncateUid.Replace(' ', '_');
        Line($"{kind} {uid} {point.X:0} {Screen.Height - point.Y:0} {(world - player).Flat.Length():0.0} {taker}");
    }

    /// <summary>The name of the widget that takes a press on the world itself.</summary>
    private const string WorldWidget = "World";

    /// <summary>The enemy whose drawn body the ray meets before it reaches the point.</summary>
    private static IEnemyManager? InFront(Ray ray, Vector3 point, IEnumerable<IEnemyManager> enemies)
    {
        var depth = Vector3.Distance(ray.Origin, point);
        foreach (var enemy in enemies)
            if (enemy.GetObject.IsActiveInHierarchy && DrawnShape.Distance(ray, enemy.GetObject) < depth)
                return enemy;
        return null;
    }

    /// <summary>
    /// The middle of the box that a body's drawn parts fill: a swimmer's feet are its origin, under the water, and its
    /// body lies out along the surface, so a press there would meet only the sea.
    /// </summary>
    private static Vector3 DrawnMiddle(SceneObject body)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var look in body.GetAllInChildren<MeshRenderer>())
            if (look.Visible && look.Mesh is not null)
                (min, max) = (Vector3.Min(min, look.Bounds.Min), Vector3.Max(max, look.Bounds.Max));
        return min.X <= max.X ? (min + max) / 2 : body.Position;
    }

    /// <summary>
    /// A station by the box on the screen that its model fills, left, top, right and bottom: what a player sees of it,
    /// whatever its click area may be.
    /// </summary>
    private void Drawn(Camera eye, UIStationComponent station, Vector3 player)
    {
        var model = station.SceneObject.GetInParents<ConstructionInstance>()?.SceneObject ?? station.SceneObject;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var look in model.GetAllInChildren<MeshRenderer>())
        {
            if (!look.Visible || look.Mesh is null)
                continue;
            var bounds = look.Bounds;
            for (var corner = 0; corner < Corners; corner++)
            {
                var (near, nearDepth) = Corner(eye, bounds, corner);
                if (nearDepth > NearestDepth)
                    Include(eye.WorldToScreen(near).XY, ref min, ref max);

                // Where an edge passes behind the eye, the box is drawn as far as the edge goes before it.
                for (var axis = 1; axis < Corners; axis <<= 1)
                {
                    if ((corner & axis) != 0)
                        continue;
                    var (far, farDepth) = Corner(eye, bounds, corner | axis);
                    if (nearDepth > NearestDepth == farDepth > NearestDepth)
                        continue;
                    var share = (nearDepth - NearestDepth) / (nearDepth - farDepth);
                    Include(eye.WorldToScreen(Vector3.Lerp(near, far, share)).XY, ref min, ref max);
                }
            }
        }
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, Screen.Size));
        if (min.X >= max.X || min.Y >= max.Y)
            return;
        Line(
            $"station {station.Station.Replace(' ', '_')} {min.X:0} {Screen.Height - max.Y:0} {max.X:0} {Screen.Height - min.Y:0} {(model.Position - player).Flat.Length():0.0}"
        );
    }

    private const int Corners = 8;

    /// <summary>Metres ahead of the eye: nearer than this, a point is taken to be behind it.</summary>
    private const float NearestDepth = 0.05f;

    private static (Vector3 Point, float Depth) Corner(Camera eye, Bounds bounds, int corner)
    {
        var point = new Vector3(
            (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
            (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
            (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
        );
        return (point, eye.WorldToScreen(point).Z);
    }

    private static void Include(Vector2 point, ref Vector2 min, ref Vector2 max) =>
        (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));

    private void DescribeScreen()
    {
        foreach (var view in Scene.FindAll<AbstractWindowPrefab>())
            if (view.IsActiveAndEnabled)
                Line($"window {view.GetType().Name}");

        // A cell that holds nothing is a space: where a drag can put a thing down.
        foreach (var cell in Scene.FindAll<UIDragItemCell>())
            if (
                cell is { IsActiveAndEnabled: true, Storage: { } storage }
                && cell.Root.EffectiveOpacity > 0
                && Ui.HitTest(cell.Root.VisibleRect.Center)?.IsWithin(cell.Root) == true
            )
                Widget(
                    storage.Cells[cell.Index].Thing is { } thing
                        ? $"cell {storage.Uid} {thing.Uid.Uid} {storage.Cells[cell.Index].Quantity}"
                        : $"space {storage.Uid}",
                    cell.Root,
                    named: false
                );

        // Why the ghost of a piece being placed is red, as the words under the aim say.
        if (Injector.Current.TryResolve<BuilderPreviewManager>()?.Refusal is { } refusal)
            Line($"refused {refusal}");

        if (Injector.Current.TryResolve<InteractableManager>()?.Current?.Widget is { } pointed)
            Widget("hand", pointed);

        foreach (var widget in Ui.ShownWidgets())
            if (
                widget.Get<IPressFamily>() is not null
                && widget.EffectiveOpacity > 0
                && Ui.HitTest(widget.VisibleRect.Center) is { } hit
                && hit.IsWithin(widget)
            )
                Widget("button", widget);
    }

    private void Widget(string kind, Widget widget, bool named = true)
    {
        var rect = widget.VisibleRect;
        if (rect.IsEmpty)
            return;
        _text.Append(kind).Append(' ');
        var first = true;
        foreach (var name in named ? widget.Path.Split('/') : [])
            if (name is not (nameof(Engine.UI.Widget) or nameof(Box) or nameof(Row) or nameof(Column)))
            {
                _text.Append(first ? "" : "/").Append(name.Replace(' ', '_'));
                first = false;
            }
        Line($"{(named ? " " : "")}{rect.Center.X:0} {Screen.Height - rect.Center.Y:0}");
    }

    private static int Vital(ICharacteristicManager vitals, string uid) => vitals.GetCharacteristic(uid)?.Value ?? -1;

    private static int Flag(bool? value) => value == true ? 1 : 0;

    private void Line(FormattableString line) => _text.Append(line.ToString(CultureInfo.InvariantCulture)).Append('\n');
}
