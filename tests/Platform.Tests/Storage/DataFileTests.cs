namespace Homeroom.Platform.Tests;

public sealed class DataFileTests
{
    /// <summary>A full disk cannot be made for a test, but the system's own device for it gives the very error.</summary>
    [Fact]
    public void AFullDiskIsToldApartFromOtherFailures()
    {
        if (!OperatingSystem.IsLinux())
            return;
        IOException full = Assert.ThrowsAny<IOException>(() =>
        {
            using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            device.Write(new byte[16]);
            device.Flush(flushToDisk: true);
        });
        Assert.Equal(WriteOutcome.DiskFull, DataFile.OutcomeOf(full));
        Assert.Equal(WriteOutcome.NotAllowed, DataFile.OutcomeOf(new UnauthorizedAccessException()));
        Assert.Equal(WriteOutcome.Failed, DataFile.OutcomeOf(new IOException("Is a directory", 21)));
    }
}
