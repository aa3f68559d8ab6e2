namespace BubbleForest.Engine.Tests.Services;

using BubbleForest.Engine.Hosting;
using BubbleForest.Engine.Services;

// Each game keeps its own services; a scene lends one for a while and the one before comes back.
public sealed class ServiceRegistryTests
{
    private sealed class Economy
    {
        public int Coins { get; set; }
    }

    private interface ICommands;

    private sealed class Commands(string name) : ICommands
    {
        public override string ToString() => name;
    }

    [Fact]
    public void Two_games_in_one_process_share_no_service()
    {
        var first = new HeadlessHost().Runtime;
        var second = new HeadlessHost().Runtime;
        first.Services.GetOrAdd(static () => new Economy()).Coins = 40;

        Assert.Equal(0, second.Services.GetOrAdd(static () => new Economy()).Coins);
        Assert.Equal(40, first.Services.Get<Economy>().Coins);
        Assert.Null(second.Services.Find<ICommands>());
        Assert.Throws<InvalidOperationException>(second.Services.Get<ICommands>);
    }

    [Fact]
    public void A_service_made_on_first_use_is_made_once_even_when_its_making_registers_one()
    {
        var services = new ServiceRegistry();
        var made = 0;
        var first = services.GetOrAdd(() => { made++; return new Economy(); });
        Assert.Same(first, services.GetOrAdd(() => { made++; return new Economy(); }));
        Assert.Equal(1, made);

        var early = new Commands("registered while making");
        var got = services.GetOrAdd<ICommands>(() => { services.Add<ICommands>(early); return new Commands("late"); });
        Assert.Same(early, got);
        Assert.Same(early, services.Get<ICommands>());
    }

    // Scopes ended in the order given: what is registered afterwards.
    [Theory]
    [InlineData("inner,outer", "start")]
    [InlineData("outer,inner", "outer")]
    [InlineData("inner", "outer")]
    [InlineData("outer", "inner")]
    public void An_ended_scope_gives_back_what_was_before_unless_another_took_its_place(string endOrder, string left)
    {
        var services = new ServiceRegistry();
        services.Add<ICommands>(new Commands("start"));
        var outer = services.AddScoped<ICommands>(new Commands("outer"));
        var inner = services.AddScoped<ICommands>(new Commands("inner"));
        foreach (var name in endOrder.Split(','))
        {
            (name == "inner" ? inner : outer).Dispose();
        }
        Assert.Equal(left, services.Get<ICommands>().ToString());
    }

    [Fact]
    public void A_scope_over_nothing_leaves_nothing_and_ends_once()
    {
        var services = new ServiceRegistry();
        var scope = services.AddScoped<ICommands>(new Commands("lent"));
        Assert.Null(scope.Previous);
        scope.Dispose();
        Assert.Null(services.Find<ICommands>());

        services.Add<ICommands>(new Commands("lent"));
        var again = new Commands("again");
        var second = services.AddScoped<ICommands>(again);
        second.Dispose();
        services.Add<ICommands>(again);
        second.Dispose();
        Assert.Same(again, services.Get<ICommands>());
    }
}
