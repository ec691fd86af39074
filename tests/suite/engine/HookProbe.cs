/*
 * Passes the name of a lifecycle hook, together with the probe itself, to the report given at
 * construction, so that several probes can share one report and be told apart; without a report
 * the hooks do nothing.
 */
namespace Riddlebox.Tests;

/// <summary>Reports each of its lifecycle hooks by name.</summary>
internal sealed class HookProbe(Action<HookProbe, string>? report = null) : Component
{
    protected override void OnCreated() => report?.Invoke(this, "created");

    protected override void OnEnabled() => report?.Invoke(this, "enabled");

    protected override void OnStarted() => report?.Invoke(this, "started");

    protected override void OnUpdate() => report?.Invoke(this, "update");

    protected override void OnDisabled() => report?.Invoke(this, "disabled");

    protected override void OnBackground(bool isInBackground) => report?.Invoke(this, isInBackground ? "away" : "back");

    protected override void OnDestroyed() => report?.Invoke(this, "destroyed");
}
