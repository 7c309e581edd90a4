/*
 * Checks where a running dialogue stops, how it goes on, and what it delivers when a script fails.
 * A test gives a short script to ScriptPlayer, which compiles it and sets node A, and then
 * compares the deliveries of one step, joined into a string, with the expected ones. Next empties
 * that record before it continues, so a string covers a single step and the calls must follow the
 * order of the scene.
 */
namespace VelvetChair.Engine.Tests;

public sealed class DialogueRunnerTests
{
    [Fact]
    public void Nested_choices_wait_for_an_answer_and_rejoin_the_scene()
    {
        var player = new ScriptPlayer("""
            var $tea = false
            node A
              * if $tea: Tea #1
              * Water #2
              * Coffee #3
                * Black #4
                * Milk #5
                  set $tea = true
              if not $tea
                > Plain #6
              else if true
                > Milky #7
              else
                > Never #8
              goto B
            node B
              tags x=1 y
              > Bye #9
            """);

        // The option under $tea is left out and the ids count the offered ones from 0. An answer
        // of 2 is therefore out of range, and the step after it delivers nothing.
        Assert.Equal("0=Water, 1=Coffee", player.Next());
        player.Runner.SetSelectedOption(2);
        Assert.Equal("", player.Next());
        player.Runner.SetSelectedOption(1);
        // The first valid answer stands: 1 has chosen Coffee, so this 0 does not switch to Water
        // and Coffee's own options come next.
        player.Runner.SetSelectedOption(0);
        Assert.Equal("0=Black, 1=Milk", player.Next());
        player.Runner.SetSelectedOption(1);
        Assert.Equal("Milky", player.Next());
        Assert.Equal("start B (x=1 y), Bye", player.Next());
        Assert.Equal("end, done", player.Next());
        Assert.False(player.Runner.IsActive);
    }

    /// <summary>
    /// The results pin the precedence: 8 / 4 % 3 runs from left to right and gives 2, so the whole
    /// is 1 + 6 - 2 = 5. 'and' binds tighter than 'or', 'not' looser than a comparison, and the
    /// division by zero is not reached after 'false and'.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3 - 8 / (2 + 2) % 3", "5")]
    [InlineData("10 - 2 - -$n", "10.5")]
    [InlineData("\"a, \" + \"b\" == \"a, b\"", "true")]
    [InlineData("not $n > 3 and $n >= 2.5", "true")]
    [InlineData("true or true and false", "true")]
    [InlineData("false and 1 / 0 == 1", "false")]
    [InlineData("twice(twice(2) + 1)", "10")]
    public void Expressions_compute(string expression, string expected) =>
        Assert.Equal(expected, new ScriptPlayer($"var $n = 2.5\nnode A\n  > {{{expression}}} #1").Next());

    [Fact]
    public void A_command_waits_unless_its_listener_continues()
    {
        var player = new ScriptPlayer("node A\n  do Give {1 + 1}\n  do Wave\n  do Bow\n  > Hi #1\n  > Bye #2");

        Assert.Equal("do Give 2", player.Next());
        // Two calls during one command count as one: if the second were kept for later, Bye would
        // be heard in the same step as Hi.
        player.OnAnyCommand = () =>
        {
            player.Runner.Continue();
            player.Runner.Continue();
        };
        Assert.Equal("do Wave, do Bow, Hi", player.Next());
    }

    [Fact]
    public void The_scene_can_be_continued_past_a_command_that_failed()
    {
        var player = new ScriptPlayer("node A\n  do Trip\n  > Oops #1") { OnAnyCommand = () => throw new TimeoutException() };

        Assert.Throws<TimeoutException>(player.Next);
        Assert.Equal("Oops", player.Next());
    }

    [Fact]
    public void A_node_started_at_the_end_of_another_goes_on_running()
    {
        var player = new ScriptPlayer("node A\nnode B\n  > One #1\n  > Two #2");
        // This runs inside the Continue that Next has called, so the end of A and the first line
        // of B fall into one step, hence Contains instead of Equal.
        player.OnEnd = () =>
        {
            player.Runner.SetNode("B");
            player.Runner.Continue();
        };

        Assert.Contains("One", player.Next());
        Assert.Equal("Two", player.Next());
    }

    /// <summary>
    /// These scripts compile without an error and fail as they run. The fault is delivered first,
    /// and the node and the dialogue are still completed after it.
    /// </summary>
    [Theory]
    [InlineData("> {1 / 0} #1", "a.script:2: division by zero, end, done")]
    [InlineData("> {missing()} #1", "a.script:2: there is no function 'missing', end, done")]
    [InlineData("if twice(1)", "a.script:2: expected a boolean but found a number, end, done")]
    [InlineData("goto A", "a.script:2: the script goes round in a circle and says nothing, end, done")]
    [InlineData("* if false: Never #1", "end, done")]
    public void A_script_that_cannot_go_on_ends_instead_of_hanging(string statement, string ending) =>
        Assert.EndsWith(ending, new ScriptPlayer($"node A\n  {statement}").Next());
}
