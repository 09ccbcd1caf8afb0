using System.Collections;
using System.Collections.Immutable;
using CandyBlades.Platform;

namespace CandyBlades.Ui;

/// <summary>Animates the loading caption: "Loading", then one, two and three dots, a second each, round and round.</summary>
public class UpdateText : Behaviour
{
    public static readonly ImmutableArray<string> Captions = ["Loading", "Loading.", "Loading..", "Loading..."];

    public UiText? loading;

    [NotCopied] private readonly WaitSeconds second = new(1f);

    protected override void OnStart() => StartRoutine(loadText());

    private IEnumerator loadText()
    {
        for (int i = 0; i < Captions.Length; i++)
        {
            if (loading is not null) loading.Text = Captions[i];
            yield return second;
        }
        StartRoutine(loadText());
    }
}
