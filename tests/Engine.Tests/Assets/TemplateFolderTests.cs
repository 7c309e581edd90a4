/*
 * Checks that one attributed method can supply a whole folder of templates, named by a content
 * file.
 */
namespace VelvetChair.Engine.Tests;

public sealed class TemplateFolderTests
{
    [Fact]
    public void A_folder_of_templates_follows_the_content_that_lists_them()
    {
        using var host = new HeadlessHost(
            new TemplateCatalog(typeof(TemplateFolderTests).Assembly),
            new HeadlessMachine { Content = new ContentFiles().With(("Crowd.yaml", "[Zed, Amy]")) });

        var people = Prefabs.LoadAll<Person>("Tests/People").Select(template => template()).ToArray();

        // The people come sorted, not as Crowd lists them. People creates its nodes without a
        // name, so the node's name comes from the key.
        Assert.Equal(["Amy", "Zed"], people.Select(person => person.Node.Name));
        Assert.Equal(["Amy", "Zed"], people.Select(person => person.name));
        // The single template and those of the folder stand in the same catalog.
        Assert.Equal(["Tests/Lone", "Tests/People/Amy", "Tests/People/Zed"], Runtime.Current.Platform.Templates.Paths);
        Assert.Throws<ContentException>(() => Prefabs.Load<Person>("Tests/People/Bob"));
    }

    /// <summary>
    /// Reads content, so it can run only while a host with that content is in place. The nodes are
    /// made later, when a template is called.
    /// </summary>
    [TemplateFolder("Tests/People")]
    private static IEnumerable<KeyValuePair<string, Template<object>>> People() => Content.Load<string[]>("Crowd")
        .Select(name => KeyValuePair.Create<string, Template<object>>(name, () => new Node().Add(new Person { name = name })));

    [Template("Tests/Lone")]
    private static Node Lone() => new();

    private sealed class Person : Component
    {
        public string name = "";
    }
}
