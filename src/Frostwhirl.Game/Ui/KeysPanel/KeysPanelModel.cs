/*
 * Gives the keys panel its key count and change event, both forwarded directly from the keys
 * provider.
 */
using Core.Providers;

namespace UI.KeysPanel;

public sealed class KeysPanelModel(UserKeysDataProvider userKeysDataService)
{
    public event Action UpdateResource
    {
        add => userKeysDataService.OnKeysCountUpdated += value;
        remove => userKeysDataService.OnKeysCountUpdated -= value;
    }

    public int GetKeysCount() => userKeysDataService.KeyCount();
}
