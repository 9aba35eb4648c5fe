namespace Driftwake.Shell.Store;

/// <summary>How a shop cell is paid.</summary>
public enum IAPsType
{
    Purchase,
    Video,
    DublonsFree,
    Appwall,
    ResourcesFree,
    SuperBox,
    Subscription,
}
