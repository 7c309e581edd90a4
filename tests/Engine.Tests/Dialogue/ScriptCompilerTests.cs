/*
 * Checks what the compiler makes of scripts, translation tables and markup, mostly by their
 * mistakes. Compile does not throw for a faulty script but collects faults in the project's
 * Errors, each with its place and cause, and the tests read them there. Translated text is asked
 * for by a key of script path, '#' and line id, together with a language. Markup is parsed
 * directly, without a project.
 */
namespace VelvetChair.Engine.Tests;

public sealed class ScriptCompilerTests
{
    [Theory]
    [InlineData("  goto B", "3: there is no node 'B'")]
    [InlineData("  Bob: Hi #1", "3: speaker 'Bob' is not declared")]
    [InlineData("  > Hi", "3: a line has words and ends with its id")]
    [InlineData("  > Hi #1\n  > Ho #1", "4: line id '1' is also used on line 3")]
    [InlineData("  > Hi {$n #1", "3: a brace has no partner")]
    [InlineData("  > [b]Hi #1", "3: [b] is never closed")]
    [InlineData("  > Hi[/b] #1", "3: [/b] closes no span")]
    [InlineData("  set $m = 1", "3: variable '$m' is not declared")]
    [InlineData("  set $n = \"one\"", "3: expected a number but found a text")]
    [InlineData("  if $n", "3: expected a boolean but found a number")]
    [InlineData("  if ($n > 1", "3: ')' is missing")]
    [InlineData("  if $n = 1", "3: unexpected '='")]
    [InlineData("  if true\n  else\n  else", "5: 'else' follows no 'if'")]
    [InlineData("  do Wave\n    do Bow", "4: only a node, an option or a condition")]
    [InlineData("  if true\n      do Wave\n    do Bow", "5: the indentation matches no line above")]
    [InlineData("node A", "3: node 'A' is declared twice")]
    [InlineData("> Hi #1", "3: expected 'node', 'var' or 'speaker'")]
    public void A_mistake_names_its_file_line_and_cause(string lines, string expected)
    {
        var project = ScriptCompiler.Compile(new ScriptFile("a.script", $"var $n = 0\nnode A\n{lines}"));

        Assert.StartsWith($"content/a.script:{expected}", Assert.Single(project.Errors).ToString());
    }

    [Fact]
    public void A_table_translates_the_words_keeps_the_speaker_and_has_all_its_mistakes_listed()
    {
        // The table comes before its script and Bob is used before he is declared, so neither
        // order may matter. The script's {1} and {2} are expressions, whereas the table's numbers
        // are positions: {1}, {0} swaps the two values.
        var project = ScriptCompiler.Compile(
            new ScriptFile("x/a.ru.lines", "hi: {1}, {0}!\r\nbye: {0}\r\ngone: Нет\r\n"),
            new ScriptFile("x/a.script", "node A\r\n  Bob: Hi {1} {2} #hi\r\n  Bob: Bye #bye\r\nspeaker Bob = [n]Bob[/n]"));

        Assert.Equal("[n]Bob[/n]{1}, {0}!", project.GetText("x/a.script#hi", "ru"));
        // 'bye' has no substitution to put in for {0}, so its translation is refused and not
        // merely reported.
        Assert.Null(project.GetText("x/a.script#bye", "ru"));
        Assert.Equal(
            [(2, "line 'bye' has only 0 substitutions"), (3, "x/a.script has no line 'gone'")],
            project.Errors.Select(error => (error.Place!.Value.Line, error.Cause)));
    }

    [Fact]
    public void Markup_gives_spans_of_the_plain_text_with_their_properties()
    {
        // Positions count in the text without tags: "Oh " puts a at 3 with the 7 letters of "my
        // hair", and b at 6 with 4. Spans are listed as they open, though b closes first. In this
        // raw string \n is a backslash and a letter, and it stays so, while \[ yields a plain
        // bracket.
        var result = Markup.Parse("""Oh [a n=2 x=0.5 on=true s="b c"]my [b]hair[/b][/a] \[1]\n""");

        Assert.Equal(@"Oh my hair [1]\n", result.Text);
        Assert.Equal([("a", 3, 7), ("b", 6, 4)], result.Attributes.Select(span => (span.Name, span.Position, span.Length)));
        Assert.Equal([2, 0.5f, true, "b c"], result.Attributes[0].Properties.Values);
    }
}
