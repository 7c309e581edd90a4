using System.Globalization;

namespace VelvetChair.Game.Flow;

/// <summary>Fills the label on its node from a pattern and values. Without either it shows nothing.</summary>
public sealed class FormatText : Component
{
    private string _pattern = "";

    public object[] Params
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = [];

    /// <summary>Takes the pattern and gives the result.</summary>
    public string text
    {
        get => Node.Require<Label>().Text;
        set
        {
            _pattern = value;
            Refresh();
        }
    }

    private void Refresh() =>
        Node.Require<Label>().Text = Params.Length == 0 ? "" : string.Format(CultureInfo.InvariantCulture, _pattern, Params);
}
