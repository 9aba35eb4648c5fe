/*
 * Supplies the base address that GetTimeByInternet joins with a rooted path, which replaces any
 * path given here.
 */
using Engine.Data;

namespace Brimora.Utils;

[Table("framework/time-service")]
public sealed class TimeService
{
    public string Url = "";
}
