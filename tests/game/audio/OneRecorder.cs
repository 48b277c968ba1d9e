namespace Quarlton.Tests.Audio;

/// <summary>The tests that listen to the mix. A process has one sound output, so two of them at once would hear each other.</summary>
[CollectionDefinition(Name)]
public sealed class OneRecorder
{
    public const string Name = "The process's one sound output";
}
