using Desktop.Windowing;

namespace Desktop.Tests.Windowing;

public sealed class UserTimeZoneTests
{
    /// <summary>
    /// TZ naming a device or a pipe is let go, and said; a zone, a file of rules, a rule, or a name of nothing stays for
    /// the runtime, as it always did.
    /// </summary>
    [Theory]
    [InlineData(":/dev/zero", true)]
    [InlineData("/dev/urandom", true)]
    [InlineData("pipe", true)]
    [InlineData("UTC", false)]
    [InlineData(":/usr/share/zoneinfo/UTC", false)]
    [InlineData("EST5EDT,M3.2.0,M11.1.0", false)]
    [InlineData(":/nowhere/at/all", false)]
    public void A_time_zone_that_names_no_file_of_rules_gives_way_to_the_systems(string zone, bool letGo)
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Directory.CreateTempSubdirectory().FullName;
        var before = Environment.GetEnvironmentVariable("TZ");
        try
        {
            if (zone == "pipe")
            {
                zone = Path.Combine(folder, "pipe");
                using var making = System.Diagnostics.Process.Start("mkfifo", [zone]);
                making.WaitForExit();
            }
            Environment.SetEnvironmentVariable("TZ", zone);

            var note = UserTimeZone.Settle();

            Assert.Equal(letGo, note is not null);
            Assert.Equal(letGo ? null : zone, Environment.GetEnvironmentVariable("TZ"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", before);
            Directory.Delete(folder, recursive: true);
        }
    }
}
