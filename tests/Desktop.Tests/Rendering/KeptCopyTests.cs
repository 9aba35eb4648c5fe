/*
 * Checks what the renderer keeps for a copy between frames: its instance must match one worked out
 * afresh from the pose and material, and a mark of stillness must go once the copy moves. Both
 * tests read through KeptCopy.Of, change the scene, then read through it again. The host is booted
 * first because they add objects to the active scene.
 */
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Meshes;
using Engine.Rendering;

namespace Desktop.Tests.Rendering;

public sealed class KeptCopyTests : IDisposable
{
    private readonly Host _host = Host.Boot(new());

    public void Dispose() => _host.Dispose();

    [Fact]
    public void What_is_kept_of_a_copy_follows_its_pose_and_its_material()
    {
        var parent = Scene.Active.Add("Hut", new Vector3(1, 0, 2));
        var renderer = new MeshRenderer(Mesh.Empty);
        parent.AddChild("Roof", new Vector3(0, 3, 0)).Add(renderer);
        var painted = Material.Default with { Paint = 0.5f };

        var still = KeptCopy.Of(renderer).Instance(Material.Default);
        Assert.Equal(MeshInstance.Of(renderer.SceneObject.LocalToWorld, Material.Default), still);

        // Moving what it stands on moves it too, and a new material is a new instance.
        parent.LocalScale = new(-2, 2, 2);
        var copy = KeptCopy.Of(renderer);
        // The pose changed through the parent, not the renderer's own object, so a stale pose
        // would show here.
        Assert.Equal(MeshInstance.Of(renderer.SceneObject.LocalToWorld, painted, 0b101), copy.Instance(painted, 0b101));
        Assert.NotEqual(still, copy.Instance(Material.Default));
        Assert.True(copy is { Scale: 2, Mirrored: true, IsUpright: true }, "scaled by two and mirrored in x");
    }

    [Fact]
    public void A_copy_that_moves_is_no_longer_still()
    {
        var renderer = new MeshRenderer(Mesh.Empty);
        Scene.Active.Add("Crate", Vector3.Zero).Add(renderer);
        var watcher = new object();
        KeptCopy.Of(renderer).StillSince = (watcher, 7);

        renderer.SceneObject.LocalPosition = Vector3.One;

        Assert.Null(KeptCopy.Of(renderer).StillSince);
    }
}
