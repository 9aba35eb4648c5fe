/*
 * Keeps a list of drifting pieces, filled by OnSpawn and thinned by Step. Each Step moves the
 * floating ones against Speed and drops those that are no longer alive, switched off or beyond the
 * limit, so whoever takes a piece need not report it here. Unloading the level ends the
 * subscriptions.
 */
using Brimora.Gui;
using Brimora.Levels;
using Brimora.Stepping;
using Engine.Collision;

namespace Driftwake.Raft.Debris;

/// <summary>The current: it carries debris past the raft, and lets go of what is taken or far behind.</summary>
public sealed class FloatingItemsManager : IStepable
{
    private readonly List<FloatingItemComponent> _items = [];
    private readonly Settings _settings;

    public FloatingItemsManager(Settings settings, PickableSpawner spawner, Pause pause, UnloadLevel unload)
    {
        _settings = settings;
        spawner.Listen(OnSpawn);
        pause.Listen(OnPause);
        unload.Listen(OnUnload);
        // Pieces count their contacts and sink on them, so without this, debris that touches would
        // send itself under.
        Physics.IgnoreContacts(Layers.Item, Layers.Item | Layers.IgnoreRaycast);

        void OnUnload()
        {
            spawner.Unlisten();
            pause.Unlisten(OnPause);
            unload.Unlisten(OnUnload);
        }
    }

    public bool IsPaused { get; private set; }

    public void Step()
    {
        var drift = _settings.Speed * Time.Delta;
        // Backwards, so that RemoveAt shifts only pieces already handled.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            // The limit is a position, not a distance travelled: at 1 m/s along z, a piece from z
            // = 30 goes after 80 seconds.
            if (!item.IsAlive || !item.IsActive || item.Position.Z < -_settings.DistanceDestroy)
            {
                _items.RemoveAt(i);
                item.SceneObject.IsActive = false;
            }
            else if (item.IsFloating)
                item.Position -= drift;
        }
    }

    private void OnSpawn(SceneObject piece)
    {
        var item = piece.Get<FloatingItemComponent>() ?? piece.Add<FloatingItemComponent>();
        _items.Add(item);
        item.Init();
        item.IsFloating = true;
    }

    private void OnPause(bool pause)
    {
        IsPaused = pause;
        // Pieces bob in their own Update, so each must be told.
        _items.ForEach(item => item.DoPause(pause));
    }

    [Table("raft/current")]
    public sealed class Settings
    {
        /// <summary>Metres a second. Debris moves against it.</summary>
        public Vector3 Speed = Vector3.Forward;

        /// <summary>Metres that a piece drifts before it is gone.</summary>
        public float DistanceDestroy = 50;
    }
}
