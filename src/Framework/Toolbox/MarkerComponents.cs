namespace Brimora.Toolbox;

// Labels for a developer to find an object by. They do nothing.
public sealed class PreviewCulling : Component;

public sealed class TestGUI : Component;
