/*
 * Holds plain flags: setting one changes no other, so the writer keeps them consistent.
 */
namespace Brimora.Joys;

public sealed class Button
{
    public bool JustPressed { get; set; }
    public bool Pressed { get; set; }
    public bool Released { get; set; }
}
