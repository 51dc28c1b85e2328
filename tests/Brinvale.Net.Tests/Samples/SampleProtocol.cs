namespace Brinvale.Net.Tests;

[GeneratedProtocol]
public static partial class SampleProtocol;
