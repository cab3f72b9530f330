/*
 * Starts analytics and a session at launch, then follows the application's focus: gaining it asks
 * for a session, losing it ends the session and saves. Dispose stops listening and saves once
 * more.
 */
using Core;
using Core.Data;
using Frostwhirl.Engine.Injection;
using Integration.Analytics;

namespace Integration.Session;

/// <summary>Ties the application's life to analytics sessions and to saving.</summary>
public sealed class AppController(
    ApplicationEventsBroadcaster appEventsBroadcaster,
    DataContainer dataContainer,
    GameAnalytics gameAnalytics
) : IStartingService, IDisposable
{
    public void Initialize()
    {
        appEventsBroadcaster.ApplicationFocus += OnFocusChanged;
        gameAnalytics.Init();
        gameAnalytics.StartSession();
    }

    public void Dispose()
    {
        appEventsBroadcaster.ApplicationFocus -= OnFocusChanged;
        dataContainer.Save();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            gameAnalytics.StartSession();
            return;
        }
        // Ended before saving, so that whatever this writes to the data container is included in
        // the save.
        gameAnalytics.EndSession();
        dataContainer.Save();
    }
}
