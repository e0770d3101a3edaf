global using Brawlix.Battle;
global using Brawlix.Util;
global using Brawlix2;
