global using Brawlix.Abilities;
global using Brawlix.Battle;
global using static Brawlix.Contracts.Progress.FigherPassStepData;
global using Brawlix.Driver;
global using Brawlix.Platform;
global using Brawlix.Shell;
global using Brawlix.Util;
global using Brawlix2;
global using Plovex;
