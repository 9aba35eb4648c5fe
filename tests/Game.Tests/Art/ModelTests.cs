/*
 * Checks the game's models against fixed limits: sound meshes and distinct names, the size of
 * foundations, and triangle counts for what is drawn many times. These tests draw on the game's
 * own model lists, so a model added to one of them is checked too. The last test builds a small
 * rig of its own to check mirroring and shared meshes.
 */
using Driftwake.Art;
using Driftwake.Art.Building;
using Driftwake.Art.Islands;
using Engine.Rendering;

namespace Game.Tests.Art;

public sealed class ModelTests
{
    [Fact]
    public void Every_model_builds_into_sound_triangles_under_a_name_of_its_own()
    {
        Assert.NotEmpty(ModelCatalogue.All);
        // Two models may share a name as long as their groups differ.
        Assert.Distinct(ModelCatalogue.All.Select(entry => $"{entry.Group}.{entry.Model.Name}"));
        Assert.All(ModelCatalogue.All, entry =>
        {
            Assert.NotEmpty(entry.Model.Build().GetAllInChildren<MeshRenderer>());
            Assert.True(entry.Model.Mesh.Normals.All(normal => MathF.Abs(normal.Length() - 1) < 0.001f));
        });
    }

    [Fact]
    public void Foundations_fill_their_cell_and_stay_light_enough_for_a_big_raft()
    {
        Assert.All([.. FoundationModels.Thatch, .. FoundationModels.Wooden], model =>
        {
            var (min, max) = model.Bounds;
            // The low edges are negated so that all four are measured alike. Each must lie about
            // half a unit from the centre, at most 0.01 short or 0.015 over, so that neighbours
            // meet.
            Assert.All([-min.X, -min.Z, max.X, max.Z], reach => Assert.InRange(reach, 0.49f, 0.515f));
            Assert.Equal(FoundationModels.DeckHeight, max.Y, 0.025f);
            Assert.InRange(model.Mesh.TriangleCount, 1, 420);
        });
    }

    [Fact]
    public void What_an_island_strews_by_the_dozen_stays_cheap_to_draw()
    {
        // The biomes are listed by hand, so a new one is held to these limits only once it is
        // added here.
        Biome[] biomes = [Biome.Tropical, Biome.Ochre, Biome.Reef, Biome.Jungle, Biome.Ashen, Biome.Northern];
        Model[] undergrowth = [.. biomes.SelectMany(biome => biome.Undergrowth)];
        Model[] trees = [.. biomes.SelectMany(biome => biome.Trees), NodeModels.Rubble];
        Model[] wrack =
        [
            ShoreModels.Driftwood,
            ShoreModels.Shells,
            ShoreModels.BrokenCrate,
            ShoreModels.Buoy,
            ShoreModels.Oar,
        ];

        Assert.All(undergrowth, model => Assert.InRange(model.Mesh.TriangleCount, 1, 300));
        Assert.All(trees, model => Assert.InRange(model.Mesh.TriangleCount, 1, 340));
        Assert.All(wrack, model => Assert.InRange(model.Mesh.TriangleCount, 1, 700));
    }

    [Fact]
    public void A_rig_mirrors_its_pairs_and_its_copies_share_their_meshes()
    {
        var rig = Model.Rigged(root =>
            root.AddPair("Arm", new(1, 2, 0), m => m.Block(Vector3.Zero, Vector3.One, Palette.Skin))
                .AddPair("Hand", new(1, 0, 0), m => m.Block(Vector3.Zero, Vector3.One, Palette.Skin))
        );
        // Builds the rig anew at each call, so the last check compares the meshes of two separate
        // copies.
        MeshRenderer LeftHand() => rig.Build().Find("HandL")!.Require<MeshRenderer>();

        // The hand sits at 1 + 1 = 2 along X, and its block reaches from there to 3. Mirrored,
        // that is -3 to -2, with Y and Z unchanged.
        Assert.Equal(new Bounds(new(-3, 2, 0), new(-2, 3, 1)), LeftHand().Bounds);
        Assert.Equal(new Bounds(new(-3, 2, 0), new(3, 3, 1)), rig.Bounds);
        Assert.Same(LeftHand().Mesh, LeftHand().Mesh);
    }
}
