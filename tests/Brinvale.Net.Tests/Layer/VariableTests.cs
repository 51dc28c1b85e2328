/*
 * Checks how synced variables travel from a component's setters into bytes and back into a copy. A
 * changed value marks its bit in DirtyMask; a full state holds the variables without a mask, while
 * a delta starts with the mask and holds only the marked ones. Some tests compare exact
 * hexadecimal, and others run a server and a client in the Session, whose Dispose fails the test
 * on warnings that it did not expect.
 */
namespace Brinvale.Net.Tests;

public sealed class VariableTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void AFullStateHasEveryVariableAndADeltaOnlyTheChangedInBitOrder()
    {
        var avatar = new Avatar { Health = 1, Name = "" };
        Assert.Equal(0UL, avatar.DirtyMask);
        Assert.Equal("0100" + "FF" + "02" + "0000C03F" + new string('0', 24), State(avatar, full: true));

        avatar.Health = 1500;
        avatar.Rank = 3;

        // Mask 06 is bits 1 and 2, so Rank 3 comes before Health 1500 (F902C8), though Health was
        // set first.
        Assert.Equal("06" + "03" + "F902C8", State(avatar, full: false));
        Assert.Empty(avatar.Heard);
    }

    [Fact]
    public void ClassesOfOneBaseKeepTheirOwnOrderAndSignatures()
    {
        var roars = SampleProtocol.Instance.Calls.Values.Where(call => call.Name == nameof(Monster.Roar));
        Assert.Equal("04" + "01", State(new Crab { Health = 2, IsAngry = true }, full: true));
        Assert.Equal("04" + "0500496E6B79" + "01", State(new Squid { Health = 2, IsAngry = true }, full: true));
        Assert.Equal(
            ["System.Void Crab::Roar(System.Int32)", "System.Void Squid::Roar(System.Int32)"],
            roars.Select(call => call.Signature).Order());

        var anne = session.Join("Anne");
        var (crab, squid) = (session.Spawn<Crab>(), session.Spawn<Squid>());
        crab.Roar(1);
        squid.Roar(2);
        squid.IsAngry = true;
        squid.Object.Require<Loot>().Gold = 9;
        session.Run();

        Assert.Equal((1, false), (anne.CopyOf(crab).Roars, anne.CopyOf(crab).IsAngry));
        Assert.Equal((2, true), (anne.CopyOf(squid).Roars, anne.CopyOf(squid).IsAngry));
        Assert.Equal(9, anne.CopyOf(squid).Object.Require<Loot>().Gold);
    }

    /// <summary>
    /// A null name counts as equal to the initial empty one and raises nothing. FA020080 is the
    /// mask 0x800002, whose bit 23 belongs to no variable of Avatar. A delta cut short before the
    /// rank raises no hook, not even for its complete name.
    /// </summary>
    [Theory]
    [InlineData("03" + "020041" + "04", "name '' to 'A', rank 255, local False", "rank 4, name 'A'")]
    [InlineData("03" + "0000" + "FF")]
    [InlineData("FA020080" + "04", "rank 4, name ''")]
    [InlineData("03" + "020041")]
    public void AHookRunsOnADifferenceBeforeTheNextVariableIsStored(string delta, params string[] heard)
    {
        var avatar = new Avatar();
        var reader = new NetReader(Convert.FromHexString(delta));

        avatar.Deserialise(ref reader, full: false);

        Assert.Equal(heard, avatar.Heard);
    }

    [Fact]
    public void AFaultyHookDoesNotHoldUpTheNextVariable()
    {
        var anne = session.Join("Anne");

        session.AvatarOf(anne).Name = Avatar.Faulty;
        session.AvatarOf(anne).Health = 7;
        session.Run();

        Assert.Equal((Avatar.Faulty, 7), (anne.Own.Name, anne.Own.Health));
        session.Expect(anne, LogLevel.Error, "A faulty hook.");
    }

    [Fact]
    public void AStringThatCouldNotBeSentIsRefusedByTheSetter()
    {
        var avatar = new Avatar();

        // Each ç takes two bytes, so this text comes to twice LongestString bytes.
        Assert.Throws<ArgumentException>(() => avatar.Name = new string('ç', NetWriter.LongestString));
        Assert.Equal(("", 0UL), (avatar.Name, avatar.DirtyMask));
    }

    private static string State(NetComponent component, bool full) =>
        WireFormTests.Hex(writer => component.Serialise(writer, full));
}
