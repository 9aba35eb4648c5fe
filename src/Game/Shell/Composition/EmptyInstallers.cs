namespace Driftwake.Shell.Composition;

/// <summary>A desktop delivers no notifications, so they have no settings.</summary>
public sealed class LocalPushSettingsInstaller : BaseSceneInstaller;

/// <summary>Where a debugging build puts bindings of its own.</summary>
public sealed class TestInstaller : BaseSceneInstaller;
