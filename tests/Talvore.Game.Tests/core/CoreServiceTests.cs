/*
 * Checks the services beneath the game one at a time: state machine, object pool, cancellation
 * tokens, asset loader and patrol. The tests read what a service leaves behind, such as log lines,
 * counters, tokens or positions. The nested classes serve the state test alone: the installer
 * binds two places, whose Enter and Exit write to the injected diary.
 */
using Talvore.StateMachine;
using Talvore.Tools;

namespace Talvore.Tests;

public class CoreServiceTests : EngineTest
{
    [Fact]
    public void A_state_is_left_before_the_next_is_entered_and_is_kept_between_visits()
    {
        var root = new SceneObject("scene");
        var machine = root.Add(new MainGameStates());
        var diary = root.Add(new Diary());
        // Opening the scene with its installer comes first, so that both places are bound before
        // the machine enters them.
        Scene.Open(new SceneTemplate(new Template("scene", () => root), new StateInstaller()));
        machine.Initialize();

        machine.SetGoBackState<Hall>();
        machine.EnterState<Hall>();
        // Hall is already the current state, so this call adds no line to the diary.
        machine.EnterGoBackState();
        machine.EnterState<Cellar>();
        machine.EnterGoBackState();

        Assert.Equal(["enter Hall 1", "exit Hall", "enter Cellar 1", "exit Cellar", "enter Hall 2"], diary.Lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pool_hands_out_its_first_free_copy_and_never_grows(bool isMadeOnDemand)
    {
        var made = 0;
        // The counter numbers the copies as they are made and the pool adds its own index, which
        // gives "case0_0" and "case1_1".
        var template = new Template("case", () => new SceneObject($"case{made++}"));
        if (isMadeOnDemand) ObjectPool.InitializeObjectPoolOnDemand("cases", template, parent: null, poolSize: 2);
        else ObjectPool.InitializeObjectPool("cases", template, parent: null, poolSize: 2);
        Assert.Equal(isMadeOnDemand ? 0 : 2, made);

        var (first, second) = (ObjectPool.GetObjectFromPool("cases")!, ObjectPool.GetObjectFromPool("cases")!);
        Assert.Equal(("case0_0", "case1_1"), (first.Name, second.Name));
        Assert.Null(ObjectPool.GetObjectFromPool("cases"));
        Assert.Equal(["Pool 'cases' is full"], TakeLog(LogLevel.Warning));

        // An inactive copy counts as free. The pool hands the same object out again at the new
        // position, and made stays at 2.
        second.SetActive(false);
        Assert.Same(second, ObjectPool.GetObjectFromPool("cases", Vector3.One, Quaternion.Identity));
        Assert.Equal(Vector3.One, second.Transform.Position);
        Assert.Equal(2, made);

        ObjectPool.TryClearAndDestroyAllPools();
        Assert.False(ObjectPool.TryGetObjectFromPool("cases", out _));
        Assert.Equal(["Pool 'cases' does not exist"], TakeLog(LogLevel.Error));
    }

    [Fact]
    public void Leaving_the_level_cancels_what_was_started_for_it()
    {
        var (inLevel, outside) = (new TaskSlot(endsWithLevel: true), new TaskSlot());
        // The second Restart replaces the slot's first token, so the level's pool counts one
        // token, yet both end up cancelled. The slot made without endsWithLevel keeps its token
        // alive.
        CancellationToken[] tokens = [inLevel.Restart(), inLevel.Restart(), outside.Restart()];
        Assert.Equal(1, CancellationTokenPool.PoolCount(CancellationTokenPoolType.InLevel));
        CancellationTokenPool.KillPoolInLevelTokens();
        Assert.Equal([true, true, false], tokens.Select(token => token.IsCancellationRequested));
    }

    [Fact]
    public void The_loader_loads_an_address_once_until_it_is_released()
    {
        Addresses.Register("hall", () => new Template("hall", () => new SceneObject("hall")));
        var (loader, outcomes) = (new KeyedAssetLoader(), new List<string>());
        Load("hall");
        // This load reports nothing, because the asset is still held. Four loads therefore give
        // three outcomes, the last of them a failure for an unregistered address.
        Load("hall");
        loader.ReleaseAsset("hall");
        Load("hall");
        Load("attic");
        Assert.Equal(["hall", "hall", "failed"], outcomes);

        void Load(string address)
        {
            loader.TryLoadAssetAsync(address, asset => outcomes.Add(asset.Name), () => outcomes.Add("failed"));
            Host.Step();
        }
    }

    [Fact]
    public void A_patrol_goes_round_and_starts_over_once_stopped()
    {
        // Each leg takes one second: to X in the first, back to the start at Y in the second.
        // Stopping at 3.5 seconds is midway on a leg, and one second after the new start the
        // patrol is at X again.
        PatrolPoint[] points = [new() { customPosition = Vector3.UnitX }, new() { useInitialPosition = true }];
        var patrol = Spawn(new TransformPatrol { patrolPoints = points, patrolDuration = 1, playOnAwake = true }, Vector3.UnitY);
        Host.Run(2);
        Assert.Equal(Vector3.UnitY, patrol.Transform.Position);
        Host.Run(1.5f);
        patrol.StopPatrol();
        patrol.StartPatrol();
        Host.Run(1);
        Assert.Equal(Vector3.UnitX, patrol.Transform.Position);
    }

    private sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];
    }

    private abstract class Place : AbstractMainGameState
    {
        [Inject] private readonly Diary diary = null!;
        /// <summary>
        /// The count lives in the state object, so "enter Hall 2" proves that the same Hall was
        /// entered twice.
        /// </summary>
        private int visits;

        public override void Enter() => diary.Lines.Add($"enter {GetType().Name} {++visits}");

        public override void Exit() => diary.Lines.Add($"exit {GetType().Name}");
    }

    private sealed class Hall : Place;

    private sealed class Cellar : Place;

    private sealed class StateInstaller : Engine.Installer
    {
        protected override void Install()
        {
            Bind(typeof(Hall), BindingScope.Single);
            Bind(typeof(Cellar), BindingScope.Single);
        }
    }
}
