"""Patties, sausages, buns and toppings: the pieces of the burger and hot-dog stacks."""
from food import (
    bun_bottom, bun_top, hotdog_bun, hotdog_bun_top, ketchup_zigzag, lettuce_layer, onion_rings_side, patty_side,
    patty_top, sausage, tomato_layer)
from parts import Sprite


SPRITES = {
    "patty_raw": Sprite(90, 60, "raw pink patty with flecks of fat, seen from slightly above",
                        lambda s: patty_top(s, 2, 2, 86, 56, "raw")),
    "patty_cooked": Sprite(90, 60, "cooked brown patty with grill marks",
                           lambda s: patty_top(s, 2, 2, 86, 56, "cooked")),
    "patty_burnt": Sprite(90, 60, "charcoal-black burnt patty with cracks and embers",
                          lambda s: patty_top(s, 2, 2, 86, 56, "burnt")),
    "patty_inbun": Sprite(90, 36, "cooked patty from the side, a layer of the burger stack",
                          lambda s: patty_side(s, 2, 2, 86, 32)),
    "sausage_raw": Sprite(110, 36, "raw pink sausage", lambda s: sausage(s, 2, 2, 106, 32, "raw")),
    "sausage_cooked": Sprite(110, 36, "cooked sausage with grill marks",
                             lambda s: sausage(s, 2, 2, 106, 32, "cooked")),
    "sausage_burnt": Sprite(110, 36, "burnt black sausage with cracks", lambda s: sausage(s, 2, 2, 106, 32, "burnt")),
    # longer than the bun, so its ends show past both sides of the closed hot dog
    "sausage_inbun": Sprite(150, 30, "cooked sausage lying in the hot-dog bun, its ends past the bun's",
                            lambda s: sausage(s, 2, 2, 146, 26, "cooked", bend=2.5)),
    "bun_bottom": Sprite(110, 44, "lower burger bun, side view, cut face on top (base of the stack)",
                         lambda s: bun_bottom(s, 2, 2, 106, 40)),
    "bun_top": Sprite(110, 56, "upper burger bun with sesame, side view", lambda s: bun_top(s, 2, 2, 106, 48)),
    "hotdog_bun": Sprite(130, 48, "lower half of the hot-dog bun with its crumb groove, side view",
                         lambda s: hotdog_bun(s, 2, 2, 126, 44)),
    "hotdog_bun_top": Sprite(130, 30, "upper half of the hot-dog bun", lambda s: hotdog_bun_top(s, 2, 2, 126, 24)),
    "lettuce_layer": Sprite(116, 22, "frilly lettuce leaf as a stack layer",
                            lambda s: lettuce_layer(s, 2, 2, 112, 18)),
    "tomato_layer": Sprite(104, 18, "tomato slice as a stack layer", lambda s: tomato_layer(s, 2, 2, 100, 14)),
    "onion_layer": Sprite(104, 16, "onion rings as a stack layer", lambda s: onion_rings_side(s, 2, 0, 100, 16)),
    "ketchup_sauce": Sprite(110, 18, "zig-zag of ketchup laid on a hot dog",
                            lambda s: ketchup_zigzag(s, 2, 1.5, 106, 15)),
}
