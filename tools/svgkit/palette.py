"""The one palette of the game's art (listed in data/sprites/README.md)."""

OUT = "#4a2c1d"         # dark warm outline
CREAM = "#fff6e3"
PARCH = "#f7e2bc"
TOMATO = "#e8483b"
CHERRY = "#b92f2a"
TANG = "#f68b2c"
MUSTARD = "#ffc93c"
HONEY = "#e79a1f"
TOAST = "#d88c4a"
COCOA = "#9a5a30"
LETTUCE = "#79c850"
BASIL = "#3e9443"
SKY = "#5cc6f2"
OCEAN = "#2f7fc4"
STEEL = "#b9c3cc"
SLATE = "#6b7683"
WHITE = "#ffffff"

OUTLINE_WIDTH = 3

# the same colours by name, for code that picks them from data
NAMED = {
    "outline": OUT, "cream": CREAM, "parchment": PARCH,
    "tomato": TOMATO, "cherry": CHERRY, "tangerine": TANG,
    "mustard": MUSTARD, "honey": HONEY, "toast": TOAST,
    "cocoa": COCOA, "lettuce": LETTUCE, "basil": BASIL,
    "sky": SKY, "ocean": OCEAN, "steel": STEEL, "slate": SLATE,
}

# light / mid / dark triples used by buttons, badges and gradients
RAMP = {
    "green": ("#a8e277", LETTUCE, BASIL),
    "orange": ("#ffb45e", TANG, "#c8601b"),
    "blue": ("#97dcfb", SKY, OCEAN),
    "red": ("#ff8172", TOMATO, CHERRY),
    "gold": ("#ffe27a", MUSTARD, HONEY),
    "grey": ("#d3dae0", STEEL, SLATE),
    "brown": ("#e7a86a", TOAST, COCOA),
    "cream": ("#fffaf0", CREAM, PARCH),
    "slate": ("#a9bccd", "#7f93a8", "#56687c"),
}

# shades derived from the palette for food and kitchen materials
BUN_HI = "#f2b768"      # light crust
BUN_LO = "#b8702f"      # dark crust
MEAT_HI = "#b8703f"
MEAT_LO = "#6e3a1e"
RAW_HI = "#f8aaa3"
RAW_MID = "#ec8a89"
RAW_LO = "#cf6269"
CHAR_HI = "#5a524e"
CHAR_LO = "#2a2321"
COLA_HI = "#a35a2e"
COLA_LO = "#4f2612"
ORANGE_HI = "#ffb347"
LEMON_HI = "#fff4a6"
ONION_HI = "#fbf1fa"
ONION_LO = "#d3a9d8"
ONION_RIM = "#a76fb0"
STEEL_HI = "#e6ebef"
STEEL_DK = "#4f5863"
OIL_HI = "#ffd86e"


def _rgb(h):
    h = h.lstrip("#")
    return [int(h[i:i + 2], 16) for i in (0, 2, 4)]


def mix(a, b, t):
    """Blend colour a toward colour b by t (0..1)."""
    ra, rb = _rgb(a), _rgb(b)
    return "#" + "".join(f"{round(x + (y - x) * t):02x}" for x, y in zip(ra, rb))


def lighten(c, t):
    return mix(c, WHITE, t)


def darken(c, t):
    return mix(c, "#2a140a", t)

# the steak house: warm wood, brick and cast iron
WOOD_HI = "#d9a066"
WOOD = "#b5763f"
WOOD_LO = "#7c4a26"
BRICK = "#b8553a"
BRICK_LO = "#8a3a28"
MORTAR = "#e2c9a6"
IRON_HI = "#6d6560"
IRON = "#433b37"
IRON_LO = "#231d1b"
EMBER = "#ff7a2e"
EMBER_HI = "#ffd36a"
STEAK_SEAR = "#7a3b1e"

# shades of single families, named here so every family draws from the palette
STEEL_PALE = "#d5dde3"      # a dark supply's light side
SOOT_HI = "#3a2a24"         # the steak house's lock veil
SOOT_LO = "#231915"
OCEAN_DEEP = "#1f5a8f"      # inside a drink bowl
RICE_LINE = "#d9c49c"       # the rice sack's seams
TOMATO_HI = "#f2685a"
LETTUCE_HI = "#9ad96c"      # the green bin's light side
LETTUCE_SHINE = "#b5ea7c"
LETTUCE_LT = "#a6dd7e"
GIRL_SKIN = "#f6c9a2"       # the guide girl
GIRL_HAIR = "#8a4b2a"
APRON_LO = "#f3ece4"
MUSTARD_PALE = "#fff2a8"
CREAM_LO = "#f5e3c2"
CREAM_DEEP = "#f3dcb4"      # the logo's letters
TANG_EDGE = "#b84a18"
TOMATO_PALE = "#ff9a8c"
CHERRY_EDGE = "#7d1f1b"
GLOW_PALE = "#fff2b0"       # the sparkle's middle
SKIN_LIGHT = "#fcd9b8"      # the light skin tone
SKIN_WARM = "#f1bc8f"
STAR_PALE = "#fff4c2"
SMOKE_GREY = "#b3bdc6"      # cooking smoke
SMOKE_BURNT_HI = "#8a8580"  # burnt smoke
SMOKE_BURNT_LO = "#3e3835"
CRATE_HI = "#c27f45"        # wooden supply crates
CRATE_LO = "#7a4424"
CRATE_INSIDE = "#6a3a1f"
CRATE_HANDLE = "#5a3019"
STEEL_INSIDE = "#5e6874"    # inside a steel supply tray
TOAST_HI = "#e9a764"
CHINA_SHADOW = "#aab6c0"    # plates
CHINA_MID = "#eef2f5"
CHINA_LO = "#d9e0e6"
CHINA_WELL = "#e2e8ed"
CHINA_STACK = "#e3e9ee"
BULB_PALE = "#fff1c4"       # the fryer
ENAMEL_HI = "#f2f5f7"
ENAMEL_LO = "#cbd3da"
OIL_LO = "#b8700f"
FRIES_HI = "#ffe79a"        # fries, and the darker batch
FRIES_DARK_HI = "#ffd76a"
FRIES_DARK = "#f7b733"
FRIES_DARK_LO = "#d98a1a"
COLA_TOP = "#e8c9a6"        # drinks: foam, lids, ice water, fizz
ORANGE_TOP = "#ffe0a0"
LID_HI = "#dfe6ec"
LID_LO = "#cfd8e0"
ICE_WATER = "#e6f6fd"
ORANGE_FIZZ = "#fff2a0"
LEMON_FIZZ = "#fffbd8"
ICE_HI = "#e9f9ff"          # the clock-stop power-up's ice
ICE = "#bfeaff"
ICE_RIM = "#7fcdf0"
BOARD_HI = "#80502f"        # the power-up board
BOARD_LO = "#5c3420"
BOARD_WELL_HI = "#3f2315"
BOARD_WELL_LO = "#4f2e1c"
BOARD_LINE = "#b07a52"
WALL = "#fff1d6"            # the kitchen wall, and the shop's cards
CARD_LO = "#f4dcb2"
CARD_INSET_HI = "#fde9c5"
CARD_INSET_LO = "#f6d7a4"
CARD_LINE = "#d9b47f"
FROSTING_HI = "#f7a3b5"     # the cake: pink frosting, sponge, cherries, cream
FROSTING_LO = "#d9607c"
SPONGE_HI = "#fbe3a6"
SPONGE_LO = "#e9b75e"
CAKE_CHERRY = "#f06a7a"
FROSTING_PALE = "#ffe1e8"
FROSTING_LINE = "#e7a9b7"
AD_SKY_PALE = "#d8f2fd"     # the ad pictures
AD_DIAL = "#e3cfa8"
AD_PLATE_LO = "#dfe5ea"
AD_PLATE_HI = "#f4f7f9"
AD_ROAST_HI = "#c0643a"
AD_ROAST_LO = "#7a2f18"
AD_ROAST_LINE = "#4a1d10"
AD_PATTY = "#8a4a25"
AD_FLAME = "#ff8a3c"
AD_BULB_PALE = "#fff6c2"
GRILL_LOCKED_HI = "#a7b0ba" # the fast-food grills: frames, bars, rails, knobs
GRILL_LOCKED_LO = "#8a949e"
GRILL_FRAME_HI = "#8d97a2"
GRILL_BASE_LO = "#8c97a2"
EMBER_DEEP = "#8e2618"
GRILL_BAR_HI = "#8e98a3"
GRILL_BAR_LO = "#5f6975"
IRON_BAR_HI = "#7a716c"
IRON_BAR_MID = "#3b3431"
IRON_BAR_SHINE = "#b9b0aa"
SPARK = "#ffe7a0"
RAIL_HI = "#8b96a1"
RAIL_LO = "#7d8893"
RAIL_SHADE = "#9aa4ae"
KNOB_HOT = "#ff8a4a"
KNOB_HI = "#8a5a52"
KNOB_LO = "#4a2e2a"
