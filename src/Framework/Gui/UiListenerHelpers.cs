/*
 * Adds and removes callbacks on buttons and sliders, where only the plain click guards against
 * being added twice.
 */
using Engine.UI;

namespace Brimora.Gui;

public static class UiListenerHelpers
{
    extension(Button button)
    {
        /// <summary>Listening twice with the same callback is listening once, as a window's Listen may repeat.</summary>
        public void ListenClick(Action callback)
        {
            button.Clicked -= callback;
            button.Clicked += callback;
        }

        // Each call wraps the callback in a new closure, so repeating it adds another listener,
        // and UnlistenClick has no delegate to match it by.
        public void ListenClick<T>(Action<T> callback, T value) => button.Clicked += () => callback(value);

        public void UnlistenClick(Action callback) => button.Clicked -= callback;

        public void UnlistenAll() => button.RemoveClickListeners();
    }

    extension(Slider slider)
    {
        public void ListenChange(Action<float> callback) => slider.Changed += callback;

        public void UnlistenAll() => slider.RemoveChangeListeners();
    }
}
