namespace Tavrin.Framework.Tweening;

/// <summary>Cases that are stopped, skipped or waited for together.</summary>
public sealed class TweenCaseCollection
{
    private readonly List<TweenCase> tweenCases = [];
    private SimpleCallback? tweensCompleted;
    private int unfinished;

    public IReadOnlyList<TweenCase> TweenCases => tweenCases;

    public static TweenCaseCollection operator +(TweenCaseCollection? collection, TweenCase? tweenCase)
    {
        collection ??= new TweenCaseCollection();
        collection.AddTween(tweenCase);
        return collection;
    }

    /// <summary>Null, which a delayed call without a delay gives, is skipped.</summary>
    public void AddTween(TweenCase? tweenCase)
    {
        if (tweenCase is null)
            return;

        if (!(tweenCase.IsCompleted && tweenCase.IsKilling))
            unfinished++;
        tweenCases.Add(tweenCase.OnComplete(OnTweenCaseComplete));
    }

    public bool IsComplete() => tweenCases.TrueForAll(tweenCase => tweenCase.IsCompleted);

    public void Complete() => tweenCases.ForEach(tweenCase => tweenCase.Complete());

    public void Kill() => tweenCases.ForEach(tweenCase => tweenCase.Kill());

    /// <summary>Calls back after the last case has applied its end value; never, if one of them is killed.</summary>
    public void OnComplete(SimpleCallback? callback) => tweensCompleted += callback;

    private void OnTweenCaseComplete()
    {
        if (--unfinished == 0)
            tweensCompleted?.Invoke();
    }
}
