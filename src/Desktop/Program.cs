using VelvetChair.Desktop;
using VelvetChair.Templates;

try
{
    var installation = new Installation();
    using var host = new WindowHost(installation, new WindowSettings { DrawWith = installation.DrawWith });
    var start = Scene.Load(GameTemplates.FirstScene);
    while (host.RunFrame())
    {
        // Without its first scene the game has no screen on which to say that it cannot start.
        if (start.Failure is not null)
            return host.CannotStart();
    }

    return host.ExitCode;
}
catch (CannotStartException exception)
{
    Console.Error.WriteLine($"Velvet Chair cannot start: {exception.Message}");
    return 1;
}
