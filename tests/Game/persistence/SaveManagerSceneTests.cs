/*
 * Checks SaveManager as a scene component: the first manager becomes the static Instance and loads
 * its save, a second one is taken off its object, which itself stays active, and unloading the
 * scene clears Instance.
 */
using CandyBlades.Persistence;
using CandyBlades.Platform;
using CandyBlades.Tests.Support;

namespace CandyBlades.Tests.Game.Persistence;

// Registers SaveManager.Instance and sets the save passphrase.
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
            // A single line shows that the second manager did not load as well.
            Assert.Equal(["info " + SaveManager.NoSaveMessage], log.Lines);
        }
        finally
        {
            // Instance is static, so the scene is unloaded even when an assertion fails; otherwise
            // later tests would find this manager.
            scene.Unload();
        }
        Assert.Null(SaveManager.Instance);
    }
}
