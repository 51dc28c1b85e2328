/*
 * Checks how CredentialStore behaves while its vault hangs and when it fails. LockedVault stands
 * in for the system's vault: Open blocks until the test completes Unlocked, with a result or an
 * exception, and Writes records what arrives, in order.
 */
namespace Brinvale.Desktop.Tests;

public sealed class CredentialStoreTests
{
    private readonly MemoryLog log = new();

    [Fact]
    public void VaultThatHangsHoldsNothingUpAndGetsTheWritesInOrderOnceItAnswers()
    {
        var vault = new LockedVault();
        // With no patience, a read does not wait for the vault, so "old" reads as empty until it
        // opens.
        using var store = new CredentialStore(vault, log, patience: TimeSpan.Zero);

        Assert.Equal("", store.Read("old"));
        store.Write("new", "first");
        store.Write("new", "second");
        store.Write("unwanted", "");
        Assert.Equal("second", store.Read("new"));

        vault.Unlocked.SetResult();
        Assert.True(SpinWait.SpinUntil(() => vault.Writes.Count == 3, ChildProcess.Patience));
        Assert.Equal(["new=first", "new=second", "unwanted="], vault.Writes);
        Assert.Equal("kept", store.Read("old"));
        // The vault opened with "stale" under this name, but the earlier empty write takes
        // precedence over it.
        Assert.Equal("", store.Read("unwanted"));
    }

    [Fact]
    public void VaultThatFailsKeepsNothingAndIsReportedOnceWithoutItsDetails()
    {
        var vault = new LockedVault();
        vault.Unlocked.SetException(new InvalidOperationException("hunter2"));
        // The store is disposed of before the log is examined, so the single line covers its whole
        // life, including the write, the read and the disposal.
        using (var store = new CredentialStore(vault, log, ChildProcess.Patience))
        {
            store.Write("slot", "hunter2");
            Assert.Equal("", store.Read("slot"));
        }

        Assert.Empty(vault.Writes);
        Assert.DoesNotContain("hunter2", Assert.Single(log.Lines()));
    }

    private sealed class LockedVault : IVault
    {
        public TaskCompletionSource Unlocked { get; } = new();

        public System.Collections.Concurrent.ConcurrentQueue<string> Writes { get; } = [];

        public Dictionary<string, object> Open()
        {
            Unlocked.Task.Wait();
            return new() { ["old"] = "kept", ["unwanted"] = "stale" };
        }

        public void Write(string name, string secret) => Writes.Enqueue($"{name}={secret}");
    }
}
