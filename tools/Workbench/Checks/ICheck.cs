namespace Workbench.Checks;

internal interface ICheck
{
    /// <summary>One line for each thing that is wrong.</summary>
    IEnumerable<string> Problems();
}
