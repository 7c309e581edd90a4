namespace VelvetChair.Driver;

/// <summary>One family of rules that the content must keep. Each runs in a run of its own with no scene loaded.</summary>
internal interface IContentRule
{
    /// <summary>A <see cref="ContentException"/> on the way counts as the faults that it carries.</summary>
    IEnumerable<ContentFault> Faults();
}
