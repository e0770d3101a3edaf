global using Brawlix.Battle;
global using Brawlix.Content.Effects;
global using Brawlix.Content.Icons;
global using Brawlix.Content.Theme;
global using Brawlix.Shell;
global using Brawlix.Util;
global using Brawlix2;
