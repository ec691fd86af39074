/*
 * Shows a two-choice miss exactly as the base does; no class point step is added here.
 */
namespace Riddlebox.Modes.Quiz;

public sealed class NitakuMissLayer() : MissLayerBase(NitakuMode.Instance);
