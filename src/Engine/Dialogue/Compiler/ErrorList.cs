namespace VelvetChair.Engine.Dialogue;

/// <summary>Collects mistakes, so that one compilation reports all of them.</summary>
internal sealed class ErrorList : List<ContentFault>
{
    public void Add(ContentPlace place, string cause) => Add(new ContentFault(place, cause));

    public void Guard(SourceLine line, Action compile)
    {
        try
        {
            compile();
        }
        catch (ScriptException exception)
        {
            Add(line.Place, exception.Message);
        }
    }
}
