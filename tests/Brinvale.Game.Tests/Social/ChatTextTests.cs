/*
 * Checks two text rules of the chat on their own: how a typed line is cleaned into one line, and
 * which level the word filter gives it.
 */
namespace Brinvale.Game.Tests;

public sealed class ChatTextTests
{
    /// <summary>
    /// Quotes go only when a pair encloses the whole line; a lone quote stays, and null stays null.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData("\"", "\"")]
    [InlineData("\"Ahoy\"", "Ahoy")]
    [InlineData("\"first line \r\n\t second line\"", "first line second line")]
    [InlineData("a\n\n\nb", "a b")]
    [InlineData("  many    blanks  ", "many blanks")]
    [InlineData("\"quoted\" at the start", "\"quoted\" at the start")]
    public void TheCleanerMakesOneLine(string? typed, string? cleaned) =>
        Assert.Equal(cleaned, GameManager.GelenYazidanEnterlariYokEt(typed));

    /// <summary>
    /// Matching is case-sensitive and expects upper case. "SWAB" counts only as the whole line, and
    /// a line with words of both levels gets the lighter one.
    /// </summary>
    [Theory]
    [InlineData("FAIR WINDS", GameServer.CleanLine)]
    [InlineData("YOU SCURVY DOG", GameServer.LighterWord)]
    [InlineData("SWAB", GameServer.LighterWord)]
    [InlineData("SWAB THE DECK", GameServer.CleanLine)]
    [InlineData("SELLING ACCOUNT NOW", GameServer.HeavierWord)]
    [InlineData("YOU RAT OF THE SEA", GameServer.HeavierWord)]
    [InlineData("PIRATE", GameServer.CleanLine)]
    [InlineData("WAIT   WHAT", GameServer.HeavierWord)]
    [InlineData("XX", GameServer.HeavierWord)]
    [InlineData("SCURVY DOG SELLING ACCOUNT", GameServer.LighterWord)]
    [InlineData("you scurvy dog", GameServer.CleanLine)]
    public void TheFilterFindsTheLighterLevelFirst(string line, int level)
    {
        using var sea = new TestSea();
        Assert.Equal(level, sea.Server.YasakliKelimeVarmi(line));
    }
}
