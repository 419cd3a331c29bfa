/*
 * Tests the static Instance of Singleton<T>: how it finds a component in the loaded scene, keeps
 * it, and lets it be replaced. The reference is static and so outlives a scene and an engine,
 * which is why the tests load a scene before they read it.
 */
namespace Skyrung.Tests.Framework;

public sealed class SingletonTests
{
    private sealed class Service : Singleton<Service> { }

    [Fact]
    public void The_accessor_finds_the_one_instance_and_finds_it_again_after_a_scene_change()
    {
        var game = new HeadlessEngine();
        game.Load("One", s => s.Create("Service").AddComponent<Service>());
        var first = Service.Instance;
        Assert.NotNull(first);
        Assert.Same(first, Service.Instance);

        // Builds the scene anew from the builder registered above, so the kept reference now
        // points to a destroyed component and the getter has to search again.
        game.Load("One");

        Assert.True(first!.IsDestroyed);
        Assert.NotSame(first, Service.Instance);
        Assert.False(Service.Instance!.IsDestroyed);
        Assert.False(game.Log.Contains("[Singleton]"));
    }

    [Fact]
    public void Two_instances_log_the_error_and_the_first_found_is_kept()
    {
        var game = new HeadlessEngine();
        Service a = null!;
        game.Load("Two", s =>
        {
            a = s.Create("A").AddComponent<Service>();
            s.Create("B").AddComponent<Service>();
        });
        // Clears the kept reference, so the next read has to search and meets both components.
        Service.Instance = null;

        Assert.Same(a, Service.Instance);
        Assert.Contains("Error: [Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.",
            game.Log.Lines);
    }

    [Fact]
    public void The_setter_replaces_the_reference()
    {
        var game = new HeadlessEngine();
        Service other = null!;
        game.Load("One", s =>
        {
            s.Create("Service").AddComponent<Service>();
            other = s.Create("Other").AddComponent<Service>();
        });

        // The scene holds two components, but an assigned reference is returned as it is,
        // whichever a search would have found.
        Service.Instance = other;

        Assert.Same(other, Service.Instance);
    }
}
