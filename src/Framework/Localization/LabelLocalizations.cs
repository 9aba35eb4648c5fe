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
    protected override void Write(string text)
    {
        if (SceneObject is not Label label)
            Log.Error("[UiTextLocalization] Refresh Label is null");
        else if (text != "")
            label.Text = text;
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
