/*
 * Carries each text from TextLocalization to what displays it: OnAttach subscribes Refresh, which
 * applies the letter case and calls the subclass's Write. The subclasses differ when there is
 * nothing to write to: UiTextLocalization logs an error, TextProLocalization requires its Label,
 * and TextMeshLocalization skips the text.
 */
using Engine.Rendering;
using Engine.UI;

namespace Brimora.Localization;

/// <summary>Writes the text of the <see cref="TextLocalization"/> on its object, which must be there first.</summary>
public abstract class LabelLocalization(TextCase textCase) : Component
{
    protected abstract void Write(string text);

    protected override void OnAttach() => SceneObject.Require<TextLocalization>().Listen(Refresh);

    private void Refresh(string text)
    {
        // A text may arrive after this component has died, and is then dropped before Write
        // reaches for the object.
        if (IsAlive)
            Write(
                textCase switch
                {
                    TextCase.Lowwer => text.ToLowerInvariant(),
                    TextCase.Upper => text.ToUpperInvariant(),
                    _ => text,
                }
            );
    }
}

/// <summary>Keeps what the label shows when the language has no text.</summary>
public sealed class UiTextLocalization(TextCase textCase = TextCase.None) : LabelLocalization(textCase)
{
    private Label? _label;

    protected override void Write(string text)
    {
        if (text == "")
            return;

        // Looked up at the first text that isn't empty, then kept; a failed cast leaves null, so
        // the next text tries again.
        _label ??= SceneObject as Label;
        if (_label is null)
        {
            Log.Error("[UiTextLocalization] Refresh Label is null");
            return;
        }

        // A failure to set the text ends in the log and does not reach whoever sent it.
        try
        {
            _label.Text = text;
        }
        catch (Exception exception)
        {
            Log.Error($"[{nameof(UiTextLocalization)}] can't Refresh({text})\n\n{exception.Message}");
            Log.Error($"[{nameof(UiTextLocalization)}] can't Refresh({text}) in object {SceneObject.Name}");
        }
    }
}

public sealed class TextProLocalization(TextCase textCase = TextCase.None) : LabelLocalization(textCase)
{
    protected override void Write(string text) => SceneObject.Require<Label>().Text = text;
}

public sealed class TextMeshLocalization(TextCase textCase = TextCase.None) : LabelLocalization(textCase)
{
    protected override void Write(string text) => SceneObject.Get<WorldText>()?.Text = text;
}
