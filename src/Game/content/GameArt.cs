using CandyBlades.Content.Arena;
using CandyBlades.Content.Fighters;
using CandyBlades.Content.Match;
using CandyBlades.Content.Services;
using CandyBlades.Content.Skins;
using CandyBlades.Content.Ui;

namespace CandyBlades.Content;

/// <summary>
/// One host's baked pictures and skeletons, shared by its scenes: each is painted the first time a
/// scene asks for it and kept for the run. <see cref="GameScenes.Register"/> makes one per host, so
/// two hosts in one process never share an image.
/// </summary>
public sealed class GameArt
{
    public ArenaArt Arena { get; } = new();
    public NinjaArt Ninjas { get; } = new();
    public UiArt Ui { get; } = new();
    public ModeArt Modes { get; } = new();
    public ControlsArt Controls { get; } = new();
    public MetaArt Meta { get; } = new();
    public SkinScreenArt SkinScreen { get; } = new();
    public ServicesArt Services { get; } = new();

    /// <summary>
    /// The art of templates and panels built outside any host (the tests' fixtures build pieces on their
    /// own); a host's scenes never use it.
    /// </summary>
    internal static GameArt Standalone { get; } = new();
}
