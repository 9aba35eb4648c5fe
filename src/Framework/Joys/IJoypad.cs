/*
 * Reports two axes through callbacks, where null leaves an axis unheard.
 */
namespace Brimora.Joys;

public interface IJoypad
{
    void Listen(Action<float>? x, Action<float>? y);

    void Unlisten();
}
