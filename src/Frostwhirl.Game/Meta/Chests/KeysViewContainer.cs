namespace UI.Chests;

/// <summary>The keys under the chests, which go from the right as they are spent.</summary>
public sealed class KeysViewContainer : Component
{
    private const float ShowTime = 0.4f;
    private const float SpendTime = 0.15f;
    private const float ClearTime = 0.1f;

    public required KeyView[] Keys { get; init; }

    public void ShowAll() => Array.ForEach(Keys, key => key.Show(ShowTime));

    public void HideKey(int number) => Keys[number].Hide(SpendTime);

    public void HideAll() => Array.ForEach(Keys, key => key.Hide(ClearTime));
}
