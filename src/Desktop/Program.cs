using VelvetChair.Desktop;
using VelvetChair.Templates;

try
{
    var installation = new Installation();
    using var host = new WindowHost(installation, new WindowSettings { UseGl = installation.Settings["Renderer"] != "cpu" });
    Scene.Load(GameTemplates.FirstScene);
    while (host.RunFrame())
    {
    }

    return host.ExitCode;
}
catch (CannotStartException exception)
{
    Console.Error.WriteLine($"Velvet Chair cannot start: {exception.Message}");
    return 1;
}
