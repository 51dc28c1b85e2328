namespace Brinvale.Engine;

/// <summary>The argument of a link tag, and the plain text that the tag encloses.</summary>
public readonly record struct TextLink(string Id, string Text);
