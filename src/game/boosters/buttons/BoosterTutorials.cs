using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

// The tutorial service keeps one hint of each type, so each booster has a card of its own.
public sealed class TimeFreezerTutorial() : BoosterTutorial(BoosterType.TimeFreeze);

public sealed class HammerTutorial() : BoosterTutorial(BoosterType.Hammer);

public sealed class MinimizerTutorial() : BoosterTutorial(BoosterType.Minimizer);

public sealed class ColorVacuumTutorial() : BoosterTutorial(BoosterType.ColorVacuum);

public sealed class RocketTutorial() : BoosterTutorial(BoosterType.Rocket);
