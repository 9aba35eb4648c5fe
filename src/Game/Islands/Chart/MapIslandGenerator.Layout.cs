/*
 * Builds the sea chart as one tree of scene objects out of two tables, the layout's points and the
 * rows of islands. Template makes a fresh instance and calls Build, which adds the sheet,
 * decorations, islands, raft, routes and refusal text, and finally the instance itself as a
 * component of the root. Along the way AddIsland and AddPlace fill the instance's lists of
 * buttons, markers and animators. Rows and points are matched by position, and anchors count from
 * 1 while the lists count from 0.
 */
using Driftwake.Art.Islands;
using Driftwake.Islands.Data;
using Driftwake.Islands.Voyage;
using Engine.Collision;
using Engine.Rendering;

namespace Driftwake.Islands.Chart;

public sealed partial class MapIslandGenerator
{
    private const float IslandSize = 50;
    private const float MarkSize = 26;
    private const float NameHeight = 9.5f;

    /// <summary>Far under the sea, where its buttons are in nobody's way.</summary>
    public static readonly Vector3 Origin = new(0, -5000, 0);

    public static readonly Template<MapIslandGenerator> Template = new("SeaChart", () =>
        new MapIslandGenerator().Build()
    );

    private static readonly AnimationGraph Pulsing = AnimationGraph.Toggle(
        PULSE,
        Clip.Loop(PULSE, 0.9f).Scale("", 1).At(0.45f).Scale("", 1.25f)
    );
    /// <summary>
    /// The ring grows to 70, snaps back to 1 at 0.8 s and grows again, so one trigger gives two
    /// ripples. The clip finds its target by name, which must match the child made in Ripple.
    /// </summary>
    private static readonly AnimationGraph Rippling = AnimationGraph.Triggers(
        new Clip("Mig", 1.6f)
            .Scale("Ring", 1)
            .At(0.79f)
            .Scale("Ring", 70)
            .At(0.8f)
            .Scale("Ring", 1)
            .AtEnd()
            .Scale("Ring", 70)
    );
    /// <summary>
    /// "Text" is the child that Caption makes. The event at 1.5 s switches the words off once they
    /// have risen by 18.
    /// </summary>
    private static readonly AnimationGraph Rising = AnimationGraph.Triggers(
        new Clip("Show", 1.6f).Move("Text", 0, 0).At(1.5f).Move("Text", 0, 18).Event(nameof(NoIslandText.EndAnimation))
    );

    private readonly List<UIMapButton> _islandButtons = [];
    private readonly List<MarkerButton> _islandMarkers = [];
    private readonly List<IslandAnimator> _islandAnimators = [];
    private readonly List<IslandAnimator> _anchorAnimators = [];
    private PathOnMap _path = null!;
    private NoIslandText _noIslandText = null!;
    private MigAnimator _migForIsland = null!;
    private MigAnimator _migForAnchor = null!;
    /// <summary>
    /// The corners of the box round the island points, with Origin added. Build takes them with an
    /// unseeded Aggregate, which throws if the layout has no islands.
    /// </summary>
    private Vector2 _maxCoords;
    private Vector2 _minCoords;

    private static SceneObject Sprite(SceneObject parent, string sprite, Vector2 at, float size, int order = 0)
    {
        var picture = parent.AddChild(sprite, new(at, 0));
        picture.Add(new WorldSprite(sprite) { Size = new(size), SortingOrder = order });
        return picture;
    }

    /// <summary>
    /// Needs a WorldSprite on the picture, whose width sets the radius: an island of 50 gets 27.5,
    /// slightly past its edge at 25.
    /// </summary>
    private static UIMapButton Clickable(SceneObject picture)
    {
        picture.Add(new SphereCollider { Radius = picture.Require<WorldSprite>().Size.X * 0.55f, IsTrigger = true });
        return picture.Add<UIMapButton>();
    }

    /// <summary>
    /// Order 2 puts captions over the islands at 1 and under the anchor marks at 3.
    /// </summary>
    private static WorldText Caption(SceneObject parent, string key, Vector2 at, float height)
    {
        var caption = parent.AddChild("Text", new(at, 0));
        var text = caption.Add(
            new WorldText
            {
                Height = height,
                Color = Theme.Cream,
                SortingOrder = 2,
            }
        );
        caption.Add(new TextLocalization(key));
        caption.Add(new TextMeshLocalization());
        return text;
    }

    private static MigAnimator Ripple(SceneObject chart)
    {
        var ripple = chart.AddChild("Ripple");
        // At size 1 the clip's scale is the ring's size. Sprite names the child after its picture,
        // so it is renamed for the clip to find.
        Sprite(ripple, "chart_ring", Vector2.Zero, 1, order: 3).Name = "Ring";
        return ripple.Add(new MigAnimator(ripple.Add(new Animator(Rippling))));
    }

    private static void Decorate(SceneObject chart, ChartLayout layout)
    {
        // Starts at the last point of its list, which therefore must not be empty.
        Sprite(chart, "chart_shark", layout.Shark[^1], MarkSize)
            .Add(new SharkFun([.. layout.Shark.Select(point => new Vector3(point, 0))]));
        foreach (var (i, place) in layout.Clouds.Index())
        {
            // MapCloud moves along its parent's z, so the lane is turned by 90 degrees to lay that
            // axis across the chart.
            var lane = chart.AddChild(
                new SceneObject("Wind") { LocalPosition = new(place, 0), LocalEulerAngles = new(0, 90, 0) }
            );
            var cloud = Sprite(lane, "chart_cloud", Vector2.Zero, IslandSize);
            // Without this the picture would turn with its lane and be seen edge-on.
            cloud.Require<WorldSprite>().FacesCamera = true;
            // Times of 20, 23, 26 and so on keep the clouds from drifting in step.
            cloud.Add(new MapCloud(duration: 20 + 3 * i));
        }
    }

    private SceneObject Build()
    {
        var (layout, system) = (Tables.Load<ChartLayout>(), Tables.Load<IslandsSystem>());
        var chart = new SceneObject("SeaChart") { LocalPosition = Origin, IsActive = false };
        chart
            .AddChild("Sheet", Vector3.Forward * 50)
            .Add(new MeshRenderer(layout.Sheet, Material.Unlit) { CastsShadow = false });
        Decorate(chart, layout);
        // Zip stops at the shorter list, so a row without a point gets no island. The last row of
        // each anchor is the foremost: of three, the third gets the pin.
        foreach (var (row, at) in system.Islands.Zip(layout.Islands))
            AddIsland(chart, row, at, isForemost: system.Islands.FindLast(each => each.Anchor == row.Anchor) == row);

        var raft = Sprite(chart, "chart_raft", Vector2.Zero, 34, order: 5);
        Sprite(raft, "chart_ring", new(0, -6), 8, order: 1).Add(new MapSelectionCircle(duration: 2.4f));
        _path = new(raft, [.. layout.Anchors.Index().Select(anchor => AddPlace(chart, layout, anchor.Index + 1))]);
        (_migForIsland, _migForAnchor) = (Ripple(chart), Ripple(chart));

        var refusal = chart.AddChild(new SceneObject("NoIsland") { IsActive = false });
        var text = Caption(refusal, "MapWindow.OutOfReach", Vector2.Zero, NameHeight);
        _noIslandText = refusal.Add(new NoIslandText(refusal.Add(new Animator(Rising)), text));
        (_minCoords, _maxCoords) = (
            Origin.XY + layout.Islands.Aggregate(Vector2.Min),
            Origin.XY + layout.Islands.Aggregate(Vector2.Max)
        );
        // Comes after the children are in place, because it reaches only what is already in the
        // tree.
        chart.SetLayerOfTree(Layers.Map);
        chart.Add(this);
        return chart;
    }

    private void AddIsland(SceneObject chart, ModelIsland row, Vector2 at, bool isForemost)
    {
        var slot = chart.AddChild($"Island {row.Island}", new(at, 0));
        // The animator sits on the slot, so the pulse scales the island's picture but not the
        // caption or pin, which hang from the chart.
        _islandAnimators.Add(new(row.Island.GetUid(), slot.Add(new Animator(Pulsing))));
        _islandButtons.Add(Clickable(Sprite(slot, "island_default", Vector2.Zero, IslandSize, order: 1)));
        Caption(chart, $"Islands.{row.Type}", at - new Vector2(0, 42), 9f);
        if (!isForemost)
            return;
        var pin = Sprite(chart, "chart_pin", at + new Vector2(22, 22), 20, order: 4);
        // The pin's button is not put in _islandButtons, which keeps one entry per island in row
        // order.
        Clickable(pin);
        _islandMarkers.Add(pin.Add(new MarkerButton(row.Island)));
    }

    private SceneObject AddPlace(SceneObject chart, ChartLayout layout, int anchor)
    {
        var at = layout.Anchors[anchor - 1];
        // The route starts at the anchor whose leg leads here: a leg from 1 to 2 draws from
        // Anchors[0] to Anchors[1]. An anchor that no leg reaches is joined to the castaway's
        // point.
        var from = Tables.Load<AnchorsTrip>().Anchors.Find(leg => leg.To == anchor) is { } arrival
            ? layout.Anchors[arrival.Anchor - 1]
            : layout.Castaway;
        var place = chart.AddChild($"Anchor {anchor}");
        new PathBuilder(place, "chart_dot", Spacing: 8, Size: 3.4f).Paint(new(from, 0), new(at, 0));

        // Added after the dots and given a PathMarker, so the mark closes the route as its last
        // point.
        var mark = Sprite(place, PathOnMap.CloseRegion, at, MarkSize, order: 3);
        mark.Add<PathMarker>();
        mark.Add(new AnchorViewUid(anchor));
        Clickable(mark);
        _anchorAnimators.Add(new($"{anchor}", mark.Add(new Animator(Pulsing))));
        Caption(chart, $"Region.{anchor}.Name", at - new Vector2(0, 23), NameHeight).Color = Theme.Gold;
        return place;
    }
}
