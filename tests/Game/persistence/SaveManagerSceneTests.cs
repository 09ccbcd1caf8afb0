using CandyBlades.Match;
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Persistence;

[Collection("Scene")]
public class SaveManagerSceneTests
{
    [Fact]
    public void CreationRegistersOneManagerThatHasLoadedAndUnloadClearsIt()
    {
        var store = new MemoryStore();
        var log = new ListLog();
        var scene = new CandyBlades.Platform.Scene("main", new SceneServices(store, log, Ports.ForTests()));
        GameObject first = scene.CreateObject("save");
        SaveManager manager = first.AddComponent<SaveManager>();
        GameObject second = scene.CreateObject("second save");
        second.AddComponent<SaveManager>();
        try
        {
            scene.Start();

            Assert.Same(manager, SaveManager.Instance);
            Assert.Null(second.GetComponent<SaveManager>());
            Assert.True(second.ActiveSelf);
            Assert.True(store.HasKey(SaveManager.SaveKey));
            Assert.Equal(["info " + SaveManager.NoSaveMessage], log.Lines);
        }
        finally
        {
            scene.Unload();
        }
        Assert.Null(SaveManager.Instance);
    }

    [Theory]
    [InlineData(GameManager.GameEvent.None, false)]
    [InlineData(GameManager.GameEvent.Christmas, false)]
    [InlineData(GameManager.GameEvent.Halloween, true)]
    public void PieceCountsFollowTheDirectorsEvent(GameManager.GameEvent gameEvent, bool candy)
    {
        var scene = new CandyBlades.Platform.Scene("main", new SceneServices(new MemoryStore(), new ListLog(), Ports.ForTests()));
        SaveManager manager = scene.CreateObject("save").AddComponent<SaveManager>();
        GameManager director = scene.CreateObject("director").AddComponent<GameManager>();
        director.GameObject.SetActive(false);
        director.RegisterWithoutHooks();
        director.activeGameEvent = gameEvent;
        try
        {
            scene.Start();
            manager.AddCollectPieceProgressCount(2);

            Assert.Equal(candy ? (0, 2) : (2, 0),
                (manager.state.collectPieceProgressCount, manager.state.collectCandyProgressCount));
        }
        finally
        {
            scene.Unload();
            director.UnregisterWithoutHooks();
        }
    }
}
